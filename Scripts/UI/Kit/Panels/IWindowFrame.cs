namespace Vantorel.Deepward;

/// <summary>
/// The frame of a window. While another window lies in front of it, it hides its close button, so that the screen
/// never shows two ways out side by side.
/// </summary>
public interface IWindowFrame
{
    bool IsBehind { set; }
}
