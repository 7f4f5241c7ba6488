/*
 * Switches a chest's shelf between a localized promise and a row of item views. Promise empties
 * the row and shows the label, Reveal fills the row while it is invisible and fades it in after a
 * delay, and Replace swaps the contents at once, so drops already on show can change in place.
 */
namespace Vantorel.Deepward;

/// <summary>The shelf under a chest: a promise while it is closed, then what came out.</summary>
public sealed class ChestDropsView : View
{
    // The lid flies open before the contents show.
    private const float RevealDelay = 0.5f;

    private readonly Label _promise = Ui.Text();
    private readonly Row _drops = Ui.Row().Spaced(Theme.SmallGap);

    /// <summary>
    /// Leaves out views that are being destroyed, which may still be among the row's children.
    /// </summary>
    public IEnumerable<ItemView> Drops => _drops.Children.OfType<ItemView>().Where(view => !view.IsDestroying);

    public static IEnumerable<ItemView> ViewsOf(Pack pack) =>
        [
            .. pack.Items.Select(item => ItemView.Of(item)),
            .. pack.Currencies.Select(currency => ItemView.Of(currency)),
            .. pack.Artefacts > 0
                ? [new ItemView().Initialize(Icons.Artefact, pack.Artefacts)]
                : Array.Empty<ItemView>(),
        ];

    public void Promise(string key)
    {
        // A reveal still waiting out its delay would otherwise go on to fade and pop the emptied
        // row.
        _drops.KillTweens();
        _drops.ClearChildObjects();
        _promise.Localize(key).Active = true;
    }

    public void Reveal(IEnumerable<ItemView> drops)
    {
        Replace(drops);
        // Replace has popped the row already, but unseen, so OnStart pops it again as the fade
        // begins.
        _drops.Alpha = 0;
        _drops.FadeTo(1, 0.1f).Delay(RevealDelay).Unscaled().OnStart(Pop);
    }

    public void Replace(IEnumerable<ItemView> drops)
    {
        _promise.Active = false;
        _drops.ClearChildObjects();
        _drops.AddRange(drops);
        Pop();
    }

    protected override Widget Layout() => Ui.Inset(Ui.Stack(_promise, _drops)).AtLeast(940, 196);

    private void Pop() => _drops.PunchScale(0.12f, 0.4f).Unscaled();
}
