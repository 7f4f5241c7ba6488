/*
 * Draws a workshop furnace whose fire, rays and contents are layered over the body picture. Show
 * switches those layers in one go, and OnUpdate makes the flames flicker by rescaling them.
 */
namespace Vantorel.Deepward;

/// <summary>A slot's furnace, with what it makes in its mouth. Ore burns orange, shards violet.</summary>
public sealed class Furnace(WorkShopSlotType type) : View
{
    /// <summary>
    /// Shared by the glow, embers, rays and contents, so they stay centred on one point when it is
    /// changed.
    /// </summary>
    private const float MouthY = 74;

    private readonly Widget _fire = Ui.Stack();
    private readonly Image _flames = Ui.Picture(Sprite.Load("Workshop/flames"));
    private readonly Rays _rays = Ui.Rays(Theme.GoldText, 300);

    public static Sprite Body => Sprite.Load("Workshop/furnace");

    public Image Contents { get; } = Ui.Icon(size: 92);

    private Color FireColor => type == WorkShopSlotType.Ore ? Theme.Gold.Top : Theme.Purple.Top;

    /// <summary>
    /// The defaults put out the fire and the rays, so passing just the contents gives an idle
    /// furnace.
    /// </summary>
    public void Show(Sprite? contents, bool isBurning = false, bool isDone = false) =>
        (Contents.Sprite, _fire.Active, _rays.Active) = (contents, isBurning, isDone);

    protected override void OnUpdate()
    {
        var time = (float)Time.RealElapsed;
        // Width swings between 0.97 and 1.03. Height stays between 0.88 and 1, and multiplying two
        // sines of different speeds keeps its beat from looking regular.
        _flames.Scale = new Vector2(
            1 + 0.03f * MathF.Sin(time * 7),
            0.94f + 0.06f * MathF.Sin(time * 11) * MathF.Sin(time * 4.3f)
        );
    }

    protected override Widget Layout() =>
        Ui.Stack(
                Ui.Picture(Body).Fill(),
                _fire
                    .With(
                        Ui.Glow(FireColor.WithAlpha(0.8f), 300).Pinned(Anchor.Bottom, 0, MouthY),
                        _flames.Tinted(FireColor).At(Anchor.Bottom, 0, 24),
                        Sparks.Embers(FireColor).Pinned(Anchor.Bottom, 0, MouthY)
                    )
                    .Fill(),
                _rays.With(Ui.Glow(Theme.GoldText, 240)).Sized(230).Pinned(Anchor.Bottom, 0, MouthY),
                Contents.Pinned(Anchor.Bottom, 0, MouthY)
            )
            .Sized(300, 210);
}
