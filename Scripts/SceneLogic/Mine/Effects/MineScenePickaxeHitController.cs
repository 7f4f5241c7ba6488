namespace Vantorel.Deepward;

/// <summary>Paints a crack into the wall wherever the pickaxe strikes, if the player has switched that on.</summary>
public sealed class MineScenePickaxeHitController : Node
{
    private const float RayLength = 20;

    private MineSceneWallSection? _section;
    private Texture? _ownTexture;
    private bool _isEnable;

    protected override void OnCreate()
    {
        ReadSetting();
        this.Listen<ChangeSettingsQualityEvent>(_ => ReadSetting());
        this.Listen<MineSceneSectionReadyEvent>(e => Follow(e.Section as MineSceneWallSection));
        this.Listen<MineSceneSectionPassedEvent>(_ => Follow(null));
    }

    private void ReadSetting() => _isEnable = PreferencesHelper.LoadDefault(PreferenceKeyType.WallCracks, false);

    private void Follow(MineSceneWallSection? section)
    {
        _section?.OnPickaxeHit -= OnPickaxeHit;
        _section = section;
        _section?.OnPickaxeHit += OnPickaxeHit;
        _ownTexture = null;
    }

    private void OnPickaxeHit(PickaxeHit hit)
    {
        if (!_isEnable || _section is not { Model.Body: { Material.Texture: { } skin } body } section)
            return;

        var at = new Vector2(Rng.Decor.Value, Rng.Decor.Value);
        var isInner = Rng.Decor.Range(0, 100) > 50;
        if (hit.Point is { } point)
        {
            // From well in front, since ore and a boss's features stick out through the grid.
            var ray = new Ray(point.WorldPosition - Vector3.UnitZ * RayLength / 2, Vector3.UnitZ);
            if (!body.Raycast(ray, RayLength, out var found))
                return;
            (at, isInner) = (found.Uv, hit.HitType == AttackPointHitType.Inner);
        }

        // The wall's own texture is shared with other walls, so the cracks go into a copy.
        if (_ownTexture == null)
        {
            body.Material.Texture = _ownTexture = CrackPainter.Copy(skin);
            section.Destroyed += _ownTexture.Release;
        }
        var cracks =
            hit.IsCritical ? Cracks.Critical
            : isInner ? Cracks.Inner
            : Cracks.Outer;
        CrackPainter.Paint(_ownTexture, Rng.Decor.Pick(cracks), (int)(at.X * skin.Width), (int)(at.Y * skin.Height));
    }
}

/// <summary>Cuts a crack into a texture: dark where the crack is, with a lit edge below.</summary>
public static class CrackPainter
{
    private const float EdgeLight = 0.1f;
    private static readonly Color CrackTint = Color.Hex(0x6a6a6a);

    public static Texture Copy(Texture texture)
    {
        var copy = new Texture(texture.Width, texture.Height) { Repeats = texture.Repeats };
        texture.Pixels.CopyTo(copy.Pixels);
        return copy;
    }

    /// <summary>Paints the opaque pixels of <paramref name="crack"/>, centred on (x, y), as far as they fit.</summary>
    public static void Paint(Texture wall, Texture crack, int x, int y)
    {
        var (left, top) = (x - crack.Width / 2, y - crack.Height / 2);

        // Upwards, so that an edge is never taken for the background of the row it falls on.
        for (var row = Math.Min(top + crack.Height, wall.Height) - 1; row >= Math.Max(top, 0); row--)
        for (var column = Math.Max(left, 0); column < Math.Min(left + crack.Width, wall.Width); column++)
        {
            if (!IsCrack(column, row))
                continue;
            var index = row * wall.Width + column;
            var background = Unpack(wall.Pixels[index]);
            wall.Pixels[index] = (background * CrackTint).Pack();
            if (row + 1 < wall.Height && !IsCrack(column, row + 1))
                wall.Pixels[index + wall.Width] = Color.Lerp(background, Color.White, EdgeLight).Pack();
        }
        wall.MarkChanged();

        bool IsCrack(int column, int row) =>
            row - top < crack.Height && crack.Pixels[(row - top) * crack.Width + column - left] >> 24 == byte.MaxValue;
    }

    private static Color Unpack(uint pixel) =>
        new((pixel & 255) / 255f, (pixel >> 8 & 255) / 255f, (pixel >> 16 & 255) / 255f, (pixel >> 24) / 255f);
}
