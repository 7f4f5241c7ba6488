namespace Vantorel.Deepward;

/// <summary>A building with a name plate, which lights up under the pointer.</summary>
public class VillageBuilding : Button
{
    private static readonly Color Highlight = Color.Hex(0xffe0a0).WithAlpha(0.2f);
    private static readonly Color Pressed = new(0.8f, 0.8f, 0.85f);

    private readonly Sprite? _picture;

    /// <param name="picture">Null for one that is part of the landscape; give it a size.</param>
    public VillageBuilding(string? picture, string nameKey, float signX, float signY)
    {
        Sign = Ui.Sign(nameKey).OnPicture(signX, signY);
        if (picture == null)
            return;
        _picture = Scenery.Sprite(picture);
        Size = _picture.Size;
    }

    public Strip Sign { get; }

    protected override void Build() => Add(Sign.Blocking());

    protected override void OnUpdate() =>
        Sign.Scale = Vector2.Lerp(Sign.Scale, new Vector2(IsHovered ? 1.1f : 1), MathF.Min(1, 14 * Time.RealDelta));

    protected override void Draw(Painter painter, Rect rect)
    {
        if (_picture == null)
            return;
        painter.Sprite(_picture, rect, IsPressed ? Pressed : Color.White);
        if (!IsHovered || IsPressed)
            return;
        painter.IsAdditive = true;
        painter.Sprite(_picture, rect, Highlight);
        painter.IsAdditive = false;
    }

    // The sky beside a roof is not the building.
    protected override bool Covers(Vector2 point)
    {
        var at = (point - Rect.Min) / Rect.Size;
        return base.Covers(point) && (_picture == null || MathF.Abs(at.X - 0.5f) < 1.15f - at.Y);
    }
}
