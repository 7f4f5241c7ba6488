/*
 * Makes the mine's particle systems, each call giving a new one built from a settings object.
 * Effects that set Burst throw out a fixed number of pieces; those that set Rate give a steady
 * stream, and they also set Loops, except Flare, whose looping is switched from outside. Blast,
 * Tnt, Frost and Gather join several systems through With, so a caller handles a single Particles.
 * Along Z, negative values come toward the viewer, as in Web, and positive ones go away, as in
 * Drain. Besides the shared colours the class holds no state.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>The mine's particle effects, in world units. Bursts wait to be played; loops run while they are shown.</summary>
public static class MineEffects
{
    /// <summary>
    /// Ember and Blaze are used as a pair in Fireball and Cinders, where the particles vary between
    /// the two. Blaze alone also colours the sparks of Blast and Tnt, so changing either one shifts
    /// both explosions together.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xff6a1c);
    private static readonly Color Blaze = Color.Hex(0xffd84a);
    /// <summary>
    /// Smoke lowers the alpha of this colour and of its paler variant, so the cloud stays
    /// see-through and the fire behind it can be made out.
    /// </summary>
    private static readonly Color Ash = Color.Hex(0x9a929c);
    private static readonly Color Rime = Color.Hex(0x9fe4ff);
    private static readonly Color Remedy = Color.Hex(0x7cf060);

    /// <summary>
    /// These are properties, not fields, so a sprite is asked for when an effect is made and not
    /// when the class is first touched. Each effect that uses Dot is additive, so its motes
    /// brighten what is behind them and never darken it.
    /// </summary>
    private static Sprite Dot => Sprite.Load("Particles/dot");
    private static Sprite Chip => Sprite.Load("Particles/chip");
    private static Sprite Spark => Sprite.Load("Particles/spark");
    /// <summary>
    /// The same puff serves as both fire and smoke. Flare adds its light to the scene, while Dust,
    /// Fireball and Smoke are blended normally, which lets them cover what is behind them.
    /// </summary>
    private static Sprite Puff => Sprite.Load("Particles/smoke");
    private static Sprite Twinkle => Sprite.Load("Particles/star");

    /// <summary>
    /// The shared velocity sends the chips up and toward the viewer, and Scatter spreads them
    /// around it. Gravity soon wins: a chip that starts upward at 2.4 against a pull of 17 turns
    /// after about 0.14 s, while the shortest life is 0.45 s, so chips are mostly seen falling. The
    /// two colours are a darker and a paler shade of the one given, so a single colour still gives
    /// varied pieces.
    /// </summary>
    public static Particles Chips(Color color, int count = 8) =>
        new(
            new(Chip)
            {
                Burst = count,
                Life = (0.45f, 0.8f),
                Size = (0.14f, 0.36f),
                Growth = 0.6f,
                Velocity = V(0, 2.4f, -1.6f),
                Scatter = V(4.5f, 4, 1),
                Gravity = V(0, -17),
                Spin = 500,
                Color = color.Shade(0.85f),
                OtherColor = color.Paler(0.3f),
                Fade = (0, 0.2f),
            }
        );

    /// <summary>
    /// No Velocity is set, so the sparks fly out around their origin with no favoured direction.
    /// They start fast, but a drag of 4 and a life of at most 0.36 s keep the flash compact. The
    /// default count suits a small hit; the explosions ask for 22 and 30, and TorchModel asks for
    /// 24 and then scales the whole effect down to 0.3.
    /// </summary>
    public static Particles Sparks(Color color, int count = 9) =>
        new(
            new(Spark)
            {
                Burst = count,
                Life = (0.18f, 0.36f),
                Size = (0.12f, 0.2f),
                Growth = 0.3f,
                Scatter = V(11, 11, 2),
                Gravity = V(0, -8),
                Drag = 4,
                Streak = 0.05f,
                Color = color,
                OtherColor = Color.White,
                Additive = true,
            }
        );

    /// <summary>The cloud that a falling wall leaves.</summary>
    public static Particles Dust(Color color) =>
        new(
            new(Puff)
            {
                Burst = 12,
                Life = (0.5f, 1),
                Size = (0.7f, 1.3f),
                Growth = 1.7f,
                Area = V(2.8f, 2.2f, 0.2f),
                Velocity = V(0, 0.4f, -0.6f),
                Scatter = V(3, 2, 0.5f),
                Drag = 2.5f,
                Spin = 50,
                Color = color.Paler(0.35f).WithAlpha(0.45f),
                Fade = (0.08f, 0.8f),
            }
        );

    /// <summary>The explosive strike.</summary>
    public static Particles Blast() => Smoke(8, 0.8f).With(Fireball(12, 6), Sparks(Blaze, 22), Cinders(10));

    /// <summary>
    /// Has the same layers as Blast with larger counts and a faster fireball, plus grey chips for
    /// the broken rock. Together the layers release 90 particles at once (14 smoke, 16 fire, 30
    /// sparks, 16 cinders and 14 chips) against 52 for Blast, which is worth knowing before raising
    /// a count.
    /// </summary>
    public static Particles Tnt() =>
        Smoke(14, 1).With(Fireball(16, 9), Sparks(Blaze, 30), Cinders(16), Chips(Color.Hex(0x6a5c6c), 14));

    /// <summary>
    /// The type is spelled out after new because With is called on the result, and a bare new(...)
    /// has no target type there. Gravity is only -2 and drag is 3, so the flakes are thrown out,
    /// slow down and then sink gently, where the drops of Acid, with -12 and 1, fall fast. The
    /// sparks share the flakes' colour and are gone by 0.36 s, before the first flake ends at 0.6
    /// s.
    /// </summary>
    public static Particles Frost() =>
        new Particles(
            new(Sprite.Load("Particles/flake"))
            {
                Burst = 18,
                Life = (0.6f, 1.2f),
                Size = (0.3f, 0.7f),
                Growth = 0.5f,
                Area = V(1.2f, 1.2f),
                Scatter = V(7, 6, 1),
                Gravity = V(0, -2),
                Drag = 3,
                Spin = 160,
                Color = Rime,
                OtherColor = Color.White,
            }
        ).With(Sparks(Rime, 16));

    /// <summary>A splash of acid.</summary>
    public static Particles Acid() =>
        new(
            new(Sprite.Load("Particles/bubble"))
            {
                Burst = 18,
                Life = (0.45f, 0.9f),
                Size = (0.2f, 0.55f),
                Area = V(0.8f, 0.6f),
                Velocity = V(0, 2),
                Scatter = V(6, 5, 1),
                Gravity = V(0, -12),
                Drag = 1,
                Color = Color.Hex(0x62d030),
                OtherColor = Color.Hex(0xd0ff58),
            }
        );

    /// <summary>A loop of green crosses that rise through a box of half this size.</summary>
    public static Particles Healing(Vector3 area) =>
        new(
            new(Sprite.Load("Particles/plus"))
            {
                Rate = 16,
                Loops = true,
                Life = (0.7f, 1.1f),
                Size = (0.25f, 0.55f),
                Area = area,
                Velocity = V(0, 1.6f),
                Color = Remedy,
                OtherColor = Remedy.Paler(0.6f),
                Fade = (0.2f, 0.5f),
            }
        );

    /// <summary>A loop of motes drawn in to one point, where a spell is gathering.</summary>
    public static Particles Gather(Color color) =>
        new Particles(
            new(Spark)
            {
                Rate = 45,
                Loops = true,
                Life = (0.35f, 0.55f),
                Size = (0.12f, 0.22f),
                GatherFrom = 1.7f,
                Streak = 0.08f,
                Color = color,
                OtherColor = color.Paler(0.7f),
                Additive = true,
                Fade = (0.4f, 0.2f),
            }
        ).With(
            new Particles(
                new(Dot)
                {
                    Rate = 9,
                    Loops = true,
                    Life = (0.35f, 0.45f),
                    Size = (1.1f, 1.5f),
                    Color = color,
                    Additive = true,
                    Fade = (0.5f, 0.5f),
                }
            )
        );

    /// <summary>Strength leaving the hero: motes that stream away from just before the eye.</summary>
    public static Particles Drain(Color color) =>
        new(
            new(Dot)
            {
                Burst = 26,
                Life = (0.5f, 0.9f),
                Size = (0.15f, 0.4f),
                Area = V(1.8f, 1, 0.4f),
                Velocity = V(0, -1.2f, 3),
                Scatter = V(0.6f, 0.6f, 1),
                Color = color,
                OtherColor = color.Paler(0.5f),
                Additive = true,
                Fade = (0.15f, 0.5f),
            }
        );

    /// <summary>Webs that fly at the hero's face.</summary>
    public static Particles Web() =>
        new(
            new(Sprite.Load("Particles/web"))
            {
                Burst = 2,
                Life = (0.9f, 1.2f),
                Size = (1.3f, 1.7f),
                Growth = 1.4f,
                Area = V(1, 0.5f),
                Velocity = V(0, 0, -14),
                Scatter = V(2, 1),
                Gravity = V(0, -1.5f),
                Drag = 5,
                Spin = 25,
                Color = Color.White.WithAlpha(0.85f),
            }
        );

    /// <summary>A loop of twinkles in a box of half this size.</summary>
    public static Particles Glitter(Color color, Vector3 area, float size = 0.4f, float rate = 5) =>
        new(
            new(Twinkle)
            {
                Rate = rate,
                Loops = true,
                Prewarm = true,
                Life = (0.6f, 1.1f),
                Size = (size / 2, size),
                Area = area,
                Velocity = V(0, size * 0.6f),
                Color = color,
                OtherColor = Color.White,
                Additive = true,
                Fade = (0.5f, 0.5f),
            }
        );

    /// <summary>What drifts in the air of one length of cave: dust, snow, spores or embers.</summary>
    internal static Particles Motes(Color color, float rise) =>
        new(
            new(Dot)
            {
                Rate = 4,
                Loops = true,
                Prewarm = true,
                Life = (3, 5),
                Size = (0.06f, 0.16f),
                Area = V(6, 3, 2.8f),
                Velocity = V(0.05f, rise),
                Scatter = V(0.25f, 0.15f, 0.1f),
                Color = color.WithAlpha(0.7f),
                Additive = true,
                Fade = (0.3f, 0.4f),
            }
        );

    /// <summary>
    /// Sizes and area are a few hundredths of a unit, to suit a torch held close to the eye. At 8 a
    /// second and lives of 0.6 to 1.1 s, about seven embers are in the air at a time. There is no
    /// Prewarm, unlike in Glitter and Motes, so the stream starts empty and takes about a second to
    /// fill.
    /// </summary>
    internal static Particles Embers(Color color) =>
        new(
            new(Dot)
            {
                Rate = 8,
                Loops = true,
                Life = (0.6f, 1.1f),
                Size = (0.02f, 0.05f),
                Area = V(0.07f, 0.05f, 0.05f),
                Velocity = V(0, 0.55f),
                Scatter = V(0.2f, 0.1f, 0.1f),
                Color = color,
                OtherColor = color.Paler(0.7f),
                Additive = true,
            }
        );

    /// <summary>The jet of a torch that is held out; it lasts while it is made to loop.</summary>
    internal static Particles Flare(Color color) =>
        new(
            new(Puff)
            {
                Rate = 40,
                Duration = 0.1f,
                Life = (0.3f, 0.5f),
                Size = (0.12f, 0.24f),
                Growth = 0.4f,
                Area = V(0.06f, 0.04f, 0.04f),
                Velocity = V(0.1f, 0.9f, 1.2f),
                Scatter = V(0.6f, 0.4f, 0.4f),
                Spin = 200,
                Color = color.WithAlpha(0.7f),
                OtherColor = color.Paler(0.4f),
                Additive = true,
            }
        );

    /// <summary>
    /// The speed sets only the sideways and vertical spread: Blast passes 6 and gets 9 by 8.4, Tnt
    /// passes 9 and gets 13.5 by 12.6, while depth stays at 1, so the ball spreads flat across the
    /// view. The strong drag stops the puffs soon after they burst out, and the upward gravity then
    /// lifts them like hot gas. The first Fade value is 0, so the fire shows at once, while the 0.3
    /// in Smoke holds the smoke back behind it.
    /// </summary>
    private static Particles Fireball(int count, float speed) =>
        new(
            new(Puff)
            {
                Burst = count,
                Life = (0.3f, 0.6f),
                Size = (0.8f, 1.5f),
                Growth = 0.35f,
                Area = V(0.4f, 0.4f),
                Scatter = V(speed * 1.5f, speed * 1.4f, 1),
                Gravity = V(0, 6),
                Drag = 5,
                Spin = 160,
                Color = Ember,
                OtherColor = Blaze,
                Fade = (0, 0.35f),
            }
        );

    // Grey and thinning as it rises, and late to show, so that the fire is seen first and never a dark blot.
    private static Particles Smoke(int count, float size) =>
        new(
            new(Puff)
            {
                Burst = count,
                Life = (1, 1.6f),
                Size = (size * 0.9f, size * 1.4f),
                Growth = 2.2f,
                Area = V(0.8f, 0.6f),
                Velocity = V(0, 1.2f, -0.4f),
                Scatter = V(4.5f, 3, 0.6f),
                Gravity = V(0, 1.5f),
                Drag = 3,
                Spin = 60,
                Color = Ash.WithAlpha(0.55f),
                OtherColor = Ash.Paler(0.35f).WithAlpha(0.4f),
                Fade = (0.3f, 0.55f),
            }
        );

    /// <summary>Glowing bits that are thrown out and fall, outliving the sparks.</summary>
    private static Particles Cinders(int count) =>
        new(
            new(Dot)
            {
                Burst = count,
                Life = (0.6f, 1.1f),
                Size = (0.08f, 0.16f),
                Velocity = V(0, 3),
                Scatter = V(6, 4, 1.5f),
                Gravity = V(0, -9),
                Drag = 1.5f,
                Color = Ember,
                OtherColor = Blaze,
                Additive = true,
                Fade = (0, 0.5f),
            }
        );
}
