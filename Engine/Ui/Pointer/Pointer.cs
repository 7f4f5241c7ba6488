namespace Vantorel.Engine;

/// <summary>What lies under a point of the screen.</summary>
public static class Pointer
{
    /// <summary>The topmost blocking widget there, or else what a surface finds in the world.</summary>
    public static Node? HitTest(Vector2 screen) => Stage.Current.Ui.HitTest(screen);

    /// <summary>The node that a press there would be sent to.</summary>
    public static Node? TargetAt(Vector2 screen) => PointerDispatcher.TargetOf(HitTest(screen));

    public static bool IsOverUi(Vector2 screen) => HitTest(screen) is Widget;

    public static void AddSurface(IPointerSurface surface) => Stage.Current.Ui.Surfaces.Add(surface);

    public static void RemoveSurface(IPointerSurface surface) => Stage.Running?.Ui.Surfaces.Remove(surface);

    /// <summary>Lets go of the held press without a click.</summary>
    public static void Cancel() => Stage.Current.Ui.Dispatcher.Cancel();
}
