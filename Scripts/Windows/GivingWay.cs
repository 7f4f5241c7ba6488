namespace Vantorel.Deepward;

/// <summary>Pieces of a scene's HUD that step aside for windows, rather than show around their frames.</summary>
public static class GivingWay
{
    /// <summary>
    /// Hides a note of the HUD while a window darkens the scene: it has nothing to say then, and its edge would peek out
    /// between the window's title and its close button.
    /// </summary>
    public static T GivesWayToWindows<T>(this T widget)
        where T : Widget => widget.With(new GiveWay(() => WindowManager.Instance.IsSceneCovered));

    /// <summary>Hides what lies in the corner where the balances come down over a window.</summary>
    public static T GivesWayToBalances<T>(this T widget)
        where T : Widget => widget.With(new GiveWay(() => WindowManager.Instance.IsOpen<WindowCurrencies>()));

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
