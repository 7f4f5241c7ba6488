namespace Vantorel.Deepward;

/// <summary>Pieces of a scene's HUD that step aside for windows, rather than show around their frames.</summary>
public static class GivingWay
{
    /// <summary>
    /// Hides a note of the HUD while a window darkens the scene: it has nothing to say then, and its edge would peek out
    /// between the window's title and its close button.
    /// </summary>
    public static Widget GivesWayToWindows(this Widget widget) =>
        Around(widget, () => WindowManager.Instance.IsSceneCovered);

    /// <summary>Hides what lies in the corner where the balances come down over a window.</summary>
    public static Widget GivesWayToBalances(this Widget widget) =>
        Around(widget, () => WindowManager.Instance.IsOpen<WindowCurrencies>());

    // A layer of its own, which leaves the piece's own switch to those who hide it until the tutorial has come to it.
    private static Widget Around(Widget widget, Func<bool> isInTheWay) =>
        Ui.Stack(widget).Fill().With(new GiveWay(isInTheWay));

    private sealed class GiveWay(Func<bool> isInTheWay) : Behaviour
    {
        protected override void OnCreate()
        {
            this.Listen<WindowOpenEvent>(_ => Refresh());
            this.Listen<WindowCloseEvent>(_ => Refresh());
            Refresh();
        }

        private void Refresh() => Node.Active = !isInTheWay();
    }
}
