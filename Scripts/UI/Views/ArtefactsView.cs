/*
 * Shows the artefact count against a fixed goal, refreshed at start and on either event it listens
 * for.
 */
namespace Vantorel.Deepward;

/// <summary>The player's artefacts, out of the number that opens a tier.</summary>
public sealed class ArtefactsView : View
{
    private const int Goal = 30;

    private readonly Label _artefactsAmountText = Ui.Amount();

    public Image Icon { get; } = Ui.Icon(Icons.Artefact);

    protected override Widget Layout() => Ui.Pill(Icon, _artefactsAmountText);

    protected override void OnStart()
    {
        this.Listen<ArtefactsAmountChangeEvent>(_ => Refresh());
        this.Listen<TierOpenEvent>(_ => Refresh());
        Refresh();
    }

    /// <summary>
    /// Rereads the player's count, ignoring the event's contents. Nothing caps it, so 35 shows as
    /// 35/30.
    /// </summary>
    private void Refresh() => _artefactsAmountText.Text = $"{Game.Player.Artefacts.Amount}/{Goal}";
}
