namespace Vantorel.Engine;

/// <summary>A cut-out figure: the limbs of one SVG file, moved by the clips written in it. It keeps its proportions.</summary>
public sealed class Rig : Widget
{
    private const string AmbientClip = "ambient";

    private readonly RigSheet _sheet;
    private readonly Joint[] _joints;

    /// <param name="clip">The clip to begin with.</param>
    public Rig(string path, string? clip = null)
    {
        Name = path;
        _sheet = RigSheet.Load(path);
        _joints = Array.ConvertAll(_sheet.Limbs, _ => new Joint());
        var limbs = _sheet
            .Limbs.Zip(_joints)
            .Where(pair => pair.First.Name != "")
            .ToDictionary(pair => pair.First.Name, IJoint (pair) => pair.Second);
        Animator = Attach(new Animator(ClipScript.Read(_sheet.Script, limbs)));
        if (Animator.Has(AmbientClip))
            Animator.Ambient = AmbientClip;
        if (clip != null)
            Animator.Play(clip);
    }

    public Animator Animator { get; }
    public Color Color { get; set; } = Color.White;
    public bool Mirrored { get; set; }

    /// <summary>The size that the file declares.</summary>
    public Vector2 NaturalSize => _sheet.Size;

    /// <summary>
    /// The part of its box that the figure fills at rest, as shares of the box from its lower left corner: the file's
    /// box leaves room around the figure for its gestures.
    /// </summary>
    public Rect Silhouette
    {
        get
        {
            var drawn = _sheet.Silhouette;
            var share = Rect.Between(drawn.Min / NaturalSize, drawn.Max / NaturalSize);
            return Mirrored ? share with { X = 1 - share.Right } : share;
        }
    }

    protected override float MeasureWidth() => Height * NaturalSize.X / NaturalSize.Y ?? NaturalSize.X;

    protected override float MeasureHeight(float width) => width * NaturalSize.Y / NaturalSize.X;

    protected override float MeasureNarrowest() => MeasureWidth();

    protected override float MeasureLowest(float width) => MeasureHeight(width);

    protected override void Draw(Painter painter, Rect rect)
    {
        if (!painter.IsVisible(rect.Inflate(rect.Height / 2)))
            return;
        _sheet.Cut();
        var outer = painter.Save();
        var fit = MathF.Min(rect.Width / NaturalSize.X, rect.Height / NaturalSize.Y);

        // It stands on the middle of the rectangle's lower edge.
        var sheetToScreen =
            Matrix3x2.CreateTranslation(-NaturalSize.X / 2, 0)
            * Matrix3x2.CreateScale(Mirrored ? -fit : fit, fit)
            * Matrix3x2.CreateTranslation(rect.Center.X, rect.Y)
            * painter.Transform;

        // One raster serves every pose: a blinking eye is not drawn anew for each height.
        var resolution = fit * MathF.Max(painter.PixelsPerUnit.X, painter.PixelsPerUnit.Y);
        for (var i = 0; i < _joints.Length; i++)
        {
            var (placement, alpha) = Place(i);
            if (alpha <= 0)
                continue;
            var (sprite, area) = _sheet.Limbs[i].Picture.Value;
            var tint = Color.WithAlpha(Color.A * MathF.Min(alpha, 1));
            painter.Transform = placement * sheetToScreen;
            painter.IsAdditive = _sheet.Limbs[i].IsAdditive;
            painter.Quad(sprite.Region(resolution), area, tint, tint);
        }
        painter.Restore(outer);
    }

    private (Matrix3x2 Placement, float Alpha) Place(int index)
    {
        if (index < 0)
            return (Matrix3x2.Identity, 1);
        var (limb, pose) = (_sheet.Limbs[index], _joints[index].Pose);
        var (parentPlacement, parentAlpha) = Place(limb.Parent);
        var placement =
            Matrix3x2.CreateScale(pose.Scale.X, pose.Scale.Y, limb.Pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation.Z), limb.Pivot)
            * Matrix3x2.CreateTranslation(pose.Position.X, pose.Position.Y);
        return (
            placement * parentPlacement,
            parentAlpha * pose.Alpha * (limb.IsHidden ? pose[(int)ClipScript.Show] : 1)
        );
    }

    private sealed class Joint : IJoint
    {
        public Pose Pose { get; set; } = Pose.Rest;
    }
}
