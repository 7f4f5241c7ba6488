namespace Vantorel.Engine;

/// <summary>The depth at which a tree of widgets is drawn and hit.</summary>
public readonly record struct Sorting(SortingLayer Layer, int Order = 0);

/// <summary>The root of a tree of widgets. It covers the window, whatever the window's shape.</summary>
public class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public Canvas()
        : this(SortingLayer.Hud) { }

    public Canvas(SortingLayer layer, int order = 0)
    {
        Sorting = new Sorting(layer, order);
        this.Fill();
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float PixelScale =>
        MathF.Max(0.01f, MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y));

    /// <summary>The window in canvas units: the reference size, grown on the spare axis.</summary>
    public static Vector2 ScreenSize => Screen.Size / PixelScale;

    public SortingLayer SortingLayer
    {
        get => Sorting.GetValueOrDefault().Layer;
        set => Sorting = new Sorting(value, SortingOrder);
    }

    public int SortingOrder
    {
        get => Sorting.GetValueOrDefault().Order;
        set => Sorting = new Sorting(SortingLayer, value);
    }

    public static Vector2 ToScreen(Vector2 point) => point * PixelScale;

    public static Vector2 FromScreen(Vector2 point) => point / PixelScale;
}
