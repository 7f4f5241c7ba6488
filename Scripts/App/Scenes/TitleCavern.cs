/*
 * Stacks the cavern's pictures, a pulsing light and drifting motes into one backdrop, with the
 * caller's widgets set in the middle. Layout fixes the depth and OnStart begins the pulse, while
 * Twinkles is lent to callers for their own sparkles.
 */
namespace Vantorel.Deepward;

/// <summary>The glowing gallery behind the terms and the title.</summary>
/// <param name="cast">Stands between the walls and the rocks in front.</param>
public sealed class TitleCavern(params Widget[] cast) : View
{
    /// <summary>
    /// A field because OnStart animates its alpha after Layout has placed it.
    /// </summary>
    private readonly Image _deepLight = new Image(Icons.Glow) { IsAdditive = true }
        .Tinted(Theme.Blue.Top)
        .Sized(900)
        .At(Anchor.Center, 0, -80);

    /// <summary>Stars that come and go over something precious.</summary>
    public static UiParticles Twinkles(Vector2 area, float rate) =>
        new(
            new ParticleEffect(Icons.Sparkle)
            {
                Loops = true,
                Prewarm = true,
                Rate = rate,
                Area = new Vector3(area / 2, 0),
                Life = (0.7f, 1.3f),
                Size = (26, 58),
                Spin = 50,
                Fade = (0.4f, 0.5f),
                Additive = true,
            }
        );

    /// <summary>
    /// Later entries are drawn over earlier ones, so the cast stands before the light but behind
    /// the motes and the foreground rocks.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Stack(Ui.Backdrop(Sprite.Load("Title/cavern")), _deepLight)
            .With(cast)
            .With(Motes(), Ui.Backdrop(Sprite.Load("Title/foreground")));

    /// <summary>
    /// Alpha goes from 0.04 to 0.24 in 2.6 seconds and back, on unscaled time.
    /// </summary>
    protected override void OnStart() =>
        Tween.To(this, 0.04f, 0.24f, 2.6f, alpha => _deepLight.Alpha = alpha).Eased(Ease.InOutSine).Yoyo().Unscaled();

    /// <summary>
    /// At 9 a second and 4 to 7 seconds of life, about 36 to 63 motes are alive at once.
    /// </summary>
    private static UiParticles Motes() =>
        new(
            new ParticleEffect(Icons.Glow)
            {
                Loops = true,
                Prewarm = true,
                Rate = 9,
                Area = new Vector3(1200, 560, 0),
                Life = (4, 7),
                Size = (10, 30),
                Velocity = new Vector3(0, 16, 0),
                Scatter = new Vector3(14, 10, 0),
                Color = Theme.BlueText,
                OtherColor = Theme.GoldText,
                Fade = (0.3f, 0.4f),
                Additive = true,
            }
        );
}
