using static Vantorel.Content.Drawing;
using static Vantorel.Content.Palette;

namespace Vantorel.Content;

// The packs that have a picture all of their own.
public static partial class ShopPictures
{
    private static void Bowl(Drawing p)
    {
        p.At(0, -68, 1.05f, 0, () => p.Heap(Grain, rows: 3));
        p.Rod(-26, -22, 52, 14, Wood.Dark(), 4);
        p.Solid(
            "M-66-62H66Q60-18 0-18-60-18-66-62Z",
            Wood,
            "M-66-62H-40Q-38-32-20-16H-66Z",
            "M66-62H42Q38-30 10-16H66Z"
        );
        p.Solid(Box(-70, -68, 140, 12, 6), Wood.Light());
    }

    private static void Bellows(this Drawing p, Color hide, Color boards, Color metal, float flame)
    {
        p.Flame(Fire, 58, -104, flame);
        p.At(4, -76, 1, -32, () =>
        {
            p.Wire("M-50-14-78-20M-50 14-78 20", boards.Dark(), 9);
            p.Solid("M34-9 62-4V4L34 9Z", metal, "M34-9H62V-1H34Z");
            p.Solid("M28-8C0-22-6-34-32-34-76-34-76 52-32 52-6 52 0 34 28 14Z", hide, details: () =>
                p.Line("M28 10C0 28-6 44-32 44Q-58 44-66 16M28 6C0 20-6 36-32 36", hide.Dark().Dark(), 2.2f)
            );
            p.Solid(
                "M28-12C0-24-6-42-32-42-74-42-74 28-32 28-6 28 0 14 28 4Z",
                boards,
                "M28-12C0-24-6-42-32-42Q-62-42-66-10-50-36-26-30Z"
            );
            p.Fill(
                Circle(-54, -8, 2.5f) + Circle(-34, -33, 2.5f) + Circle(-34, 19, 2.5f) + Circle(2, -5, 2.5f),
                metal.Light()
            );
            p.Ball(-30, -7, 11, hide);
            p.Rod(22, -16, 15, 34, metal, 4);
        });
    }

    private static void MinersKit(Drawing p)
    {
        p.Crate(() =>
        {
            p.At(-88, -172, 1.05f, 0, () => PickaxeIcons.Draw(p, Armoury.MainLine[3]));
            p.At(56, -94, 0.85f, 16, p.Stick);
            p.At(34, -90, 0.85f, 4, p.Stick);
        });
        p.Solid(
            "M-50-20Q-48-66 0-66 48-66 50-20Z",
            Gold,
            "M-50-20Q-48-66 0-66-30-54-30-20Z",
            "M50-20Q48-66 14-66 34-48 32-20Z"
        );
        p.Solid(Box(-60, -22, 120, 13, 6), Gold.Dark());
        p.Solid(Circle(0, -44, 16), Steel);
        p.Ball(0, -44, 10, Parchment.Light());
    }

    private static void Cauldron(Drawing p)
    {
        p.Ball(-22, -132, 12, Flux);
        p.Ball(16, -152, 9, Flux);
        p.Ball(30, -124, 7, Flux);
        p.Solid("M-44-96C-78-60-62-14 0-14 62-14 78-60 44-96Z", Iron.Dark(), "M-70-96H-30Q-52-56-30-14H-70Z");
        p.Solid(Oval(0, -98, 58, 16), Iron);
        p.Solid(Oval(0, -100, 46, 10), Flux, Oval(-12, -102, 22, 4));
        p.Icon(ItemData.DamagePotion, -58, 0.62f);
        p.Icon(ItemData.EnergyPotion, 62, 0.62f);
        p.Icon(ItemData.HealthPotion, 0, 0.58f);
    }

    private static void DragonEgg(Drawing p)
    {
        p.Mirrored(() =>
            p.Solid(
                "M-24-92-62-158Q-90-126-88-76-76-90-68-68-56-82-40-56Z",
                Violet,
                "M-24-92-62-158-66-110Z",
                details: () => p.Line("M-62-158-68-68M-62-158-42-60", Violet.Dark(), 2.5f)
            )
        );
        p.Solid(
            "M0-150C34-150 58-60 30-34H-30C-58-60-34-150 0-150Z",
            Red,
            "M0-150C-34-150-58-60-30-34-34-80-24-130 0-150Z",
            "M10-150C44-130 58-60 20-34 36-70 30-120 10-150Z",
            () =>
                p.Line(
                    "M-24-120q8 12 16 0 8 12 16 0 8 12 16 0M-32-98q8 12 16 0 8 12 16 0 8 12 16 0 8 12 16 0M-40-76q8 12 16 0 8 12 16 0 8 12 16 0 8 12 16 0 8 12 16 0",
                    Gold,
                    2.5f
                )
        );
        foreach (
            var (x, y) in new[]
            {
                (-48, -40),
                (48, -40),
                (-18, -42),
                (18, -42),
                (-68, -20),
                (68, -20),
                (-34, -18),
                (34, -18),
            }
        )
            p.At(x, y, 1, x, () => Coin(p));
        p.At(0, -22, 1.1f, 0, () => Diamond(p));
    }

    private static void Calendar(Drawing p)
    {
        p.Icon("effect_crystals", 0, 1.3f, lift: 12);
        p.At(-62, -24, 1.2f, -20, () => Diamond(p));
        p.At(64, -26, 1.2f, 22, () => Diamond(p));
        p.Sparkle(-80, -136, 9);
    }
}
