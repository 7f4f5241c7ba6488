/*
 * Paints the three scenes of the opening from Moment and the screen's size, so the same moment
 * looks the same each time. Each Paint aims the camera with Look and then draws in picture
 * coordinates, from back to front. A further Look replaces the camera for the layers after it, and
 * layers whose cameras move differently slide apart, which gives depth.
 */
namespace Vantorel.Deepward;

/// <summary>The village at dusk, under a mountain that glows from within.</summary>
internal sealed class ValleyShot() : Shot(3.4f, "cinematic_valley", Valley, Village, Pines)
{
    private static readonly Sprite Valley = Picture("valley");
    private static readonly Sprite Village = Picture("village");
    private static readonly Sprite Pines = Picture("pines");
    private static readonly Vector2 MineMouth = new(1220, 770);

    protected override void Paint(Painter painter, Matrix3x2 frame)
    {
        // Runs evenly from 0 to 1 over the whole shot, so the camera is still moving at the cut.
        var push = During(0, Seconds, Ease.Linear);
        Look(painter, frame, new Vector2(960 + 40 * push, 540 + 20 * push), 1 + 0.07f * push);
        Lay(painter, Valley, 0, 0);
        Glow(painter, MineMouth, 260 + 20 * Flicker(), Firelight.WithAlpha(0.5f));

        // The village shifts by 70 and zooms by 0.13, against 40 and 0.07 for the valley, so it
        // seems to stand nearer.
        Look(painter, frame, new Vector2(960 + 70 * push, 540 + 36 * push), 1 + 0.13f * push);
        Lay(painter, Village, 0, 644);
        Motes(painter, new Rect(200, 620, 1500, 420), 26, Firelight);

        // The camera rises by 30 without zooming, so the pines sink, while their two copies draw
        // apart and open the view.
        Look(painter, frame, new Vector2(960, 540 - 30 * push), 1);
        Lay(painter, Pines, -40 - 150 * push, 330);
        // The negative scale mirrors the picture about its left edge, so this copy reaches
        // leftwards from 2010 and frames the right side.
        Hang(painter, Pines, Vector2.Zero, new Vector2(2010 + 110 * push, 420), new Vector2(-1, 1));
    }
}

/// <summary>Down past the last shift's lamps to the gods' lantern, which gutters.</summary>
internal sealed class DepthsShot() : Shot(4.8f, "cinematic_depths", Depths)
{
    private static readonly Sprite Depths = Picture("depths");
    private static readonly Sprite Miner = Picture("miner");
    private static readonly Sprite Lantern = Picture("lantern");
    private static readonly Color Ghostlight = Color.Hex(0x62d4ff);
    private static readonly Color Gloom = Color.Hex(0x0b0820);
    private static readonly Vector2 LanternFoot = new(960, 2056);

    protected override void Paint(Painter painter, Matrix3x2 frame)
    {
        // Sinks from 540 at 0.5 seconds to 1620 at 2.9, passing 1080 halfway. Adding Cropped keeps
        // the lowest visible line at 2160 when a wide window cuts off the foot of the frame.
        Look(painter, frame, new Vector2(960, float.Lerp(540, 1620 + Cropped, During(0.5f, 2.9f))), 1);
        Lay(painter, Depths, 0, 0);
        PaintMiners(painter);

        var fading = During(3.1f, 4.1f);
        // Falls from 1 to 0.25 as the light fades. The sine is 0 at both ends of the fade, so the
        // extra flicker is strongest halfway, where life wavers around 0.625 by up to 0.3.
        var life = 1 - 0.75f * fading + 0.3f * Flicker() * MathF.Sin(fading * MathF.PI);
        var heart = LanternFoot - new Vector2(0, 130);
        // The painter's y runs up while the picture's runs down, so the rectangle starts at minus
        // the height. The gloom reaches 0.55 * 0.75, about 0.41, once life is down to 0.25.
        painter.Fill(new Rect(0, -Depths.Size.Y, Depths.Size.X, Depths.Size.Y), Gloom.WithAlpha(0.55f * (1 - life)));
        Glow(painter, heart, 300 + 520 * life + 14 * Flicker(), Firelight.WithAlpha(0.25f + 0.6f * life));
        Flame(painter, LanternFoot - new Vector2(0, 62), 0.8f * life);
        // Drawn after the flame, so that the lantern's frame lies over it.
        Hang(painter, Lantern, new Vector2(130, 372), LanternFoot, new Vector2(0.85f));
        // Early in the fade the flicker can add more than the fade takes, which lifts life just
        // above 1, hence the clamp.
        Motes(painter, new Rect(560, 1400, 800, 600), 22, Firelight.WithAlpha(Maths.Clamp01(life)));
    }

    // They walk on, and turn into ghosts as they go.
    private void PaintMiners(Painter painter)
    {
        for (var i = 0; i < 3; i++)
        {
            // Each miner turns 0.15 seconds after the one ahead: the first from 1 to 1.6 seconds,
            // the last from 1.3 to 1.9.
            var gone = During(1 + 0.15f * i, 1.6f + 0.15f * i);
            var stride = MathF.Sin(Moment * 9 + i * 2);
            // The miners start 150 apart and walk right at 170 a second. The absolute value makes
            // them bob up twice per swing cycle, and turning into a ghost lifts them by 14 more.
            var at = new Vector2(900 - 150 * i + 170 * Moment, 734 - 5 * MathF.Abs(stride) - 14 * gone);
            var tint = Color.Lerp(Color.White, Ghostlight.WithAlpha(0.6f), gone);
            Hang(painter, Miner, new Vector2(60, 134), at, degrees: 4 * stride, tint: tint);
            Glow(painter, at + new Vector2(42, -40), 110, Color.Lerp(Firelight, Ghostlight, gone).WithAlpha(0.7f));
        }
    }
}

/// <summary>The hero stands before the mine and raises the pickaxe.</summary>
internal sealed class GateShot() : Shot(3.3f, "cinematic_gate", Gate, Hero, Arm)
{
    private static readonly Sprite Gate = Picture("gate");
    private static readonly Sprite Hero = Picture("hero");
    private static readonly Sprite Arm = Picture("hero_arm");

    protected override void Paint(Painter painter, Matrix3x2 frame)
    {
        var push = During(0, Seconds, Ease.Linear);
        // Aiming higher by Cropped keeps the top of the picture in view in a wide window, so the
        // cut falls on the bottom instead.
        Look(painter, frame, new Vector2(960 + 40 * push, 540 - Cropped), 1 + 0.08f * push);
        Lay(painter, Gate, 0, 0);
        Glow(painter, new Vector2(1060, 640), 420 + 24 * Flicker(2), Firelight.WithAlpha(0.4f));
        Motes(painter, new Rect(760, 300, 600, 560), 18, Firelight);

        // Moves left while the gate's camera moves right, so the hero parts from the background.
        Look(painter, frame, new Vector2(960 - 60 * push, 540 - Cropped), 1 + 0.13f * push);
        // Shoulder, torch and glint are offsets from this corner, so changing it moves the whole
        // figure together.
        var corner = new Vector2(330, 330);
        var shoulder = corner + new Vector2(326, 252);
        // Raises the arm from -62 to 14 degrees between 0.8 and 1.5 seconds. OutBack swings past
        // the end and settles back, and the added sine keeps the arm swaying by a degree either
        // way.
        var lift = float.Lerp(-62, 14, During(0.8f, 1.5f, Ease.OutBack)) + MathF.Sin(Moment * 2.6f);
        Hang(painter, Arm, new Vector2(50, 470), shoulder, degrees: lift);
        // Comes after the arm, so that the body covers whatever part of it lies behind.
        Lay(painter, Hero, corner.X, corner.Y);
        var torch = corner + new Vector2(49, 136);
        Glow(painter, torch - new Vector2(0, 60), 280 + 16 * Flicker(), Firelight.WithAlpha(0.6f));
        Flame(painter, torch, 0.9f);

        // Half a sine wave, 0 at 1.5 and 2.1 seconds and 1 at 1.8, so the glint starts just as the
        // arm's lift ends. It drives both the size and the alpha.
        var glint = MathF.Sin(During(1.5f, 2.1f, Ease.Linear) * MathF.PI);
        Glow(painter, shoulder + new Vector2(228, -408), 150 * glint, Color.White.WithAlpha(glint));
    }
}
