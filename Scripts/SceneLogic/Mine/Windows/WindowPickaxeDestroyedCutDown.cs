/*
 * Shows a broken pickaxe, one fixed hint, the drops and a single button. Initialize only keeps the
 * restart callback, and the button reaches it through Restart, which then clears the mine's
 * temporary storage and closes the window.
 */
namespace Vantorel.Deepward;

/// <summary>The pickaxe has broken in the very first mine, where there is nothing to do but try again.</summary>
public sealed class WindowPickaxeDestroyedCutDown : WindowBase
{
    private readonly RunDropsView _drops = new();
    private Action? _onRestart;

    public PushButton RestartButton { get; } = Ui.Button("window_pickaxe_destroyed_try_again").WithIcon(Icons.Refresh);

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        Sounds.PickaxeDestroyedWindow.Play();
        _drops.Fill();
        // Has to follow Fill, which decides whether there is anything to show.
        _drops.Active = !_drops.IsEmpty;
    }

    public void Initialize(int score, Mine mine, Action onRestart) => _onRestart = onRestart;

    public void Restart()
    {
        // Runs before the storage is cleared, so the callback still finds what the run left there.
        _onRestart?.Invoke();
        MineHelper.ClearTempStorage(false);
        RunExits.CloseForGood(this);
    }

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_pickaxe_destroyed_header",
            null,
            WindowPickaxeDestroyed.BrokenPickaxe(240),
            Ui.Text("window_pickaxe_destroyed_hint_1"),
            _drops,
            RestartButton.OnClick(Restart)
        );
}
