using static Vantorel.Content.Drawing;

namespace Vantorel.Content;

/// <summary>Torches, drawn upright around the icon's centre.</summary>
public static class TorchIcons
{
    private const int JewelledFromLeague = 4;

    public static void Draw(Drawing icon, TorchDesign design)
    {
        var look = design.Look;
        var upright = look.Shape is TorchShape.Lantern or TorchShape.Candles or TorchShape.Orb;
        icon.Halo(look.Color, 64, upright ? 64 : 52);
        icon.At(64, 64, 1, upright ? 0 : 16, () =>
        {
            if (!upright && look.Shape != TorchShape.Mushroom)
                Staff(icon, look, jewelled: design.League >= JewelledFromLeague);
            Top(icon, look);
        });
        if (design.League >= JewelledFromLeague)
        {
            icon.Sparkle(17, 26, 7);
            icon.Sparkle(113, 92, 5);
        }
    }

    private static void Top(Drawing icon, TorchLook look)
    {
        switch (look.Shape)
        {
            case TorchShape.Stick:
                Stick(icon, look);
                break;
            case TorchShape.Brazier:
                Brazier(icon, look);
                break;
            case TorchShape.Lantern:
                Lantern(icon, look);
                break;
            case TorchShape.Crystal:
                Crystal(icon, look);
                break;
            case TorchShape.Skull:
                Skull(icon, look);
                break;
            case TorchShape.Candles:
                Candles(icon, look);
                break;
            case TorchShape.Mushroom:
                Mushroom(icon, look);
                break;
            case TorchShape.Orb:
                Orb(icon, look);
                break;
        }
    }

    private static void Staff(Drawing icon, TorchLook look, bool jewelled)
    {
        icon.Solid("M-9 0H9L6 56Q0 60-6 56Z", look.Handle, "M-9 0H-3V60H-9Z", "M3 0H9V60H2Z");
        if (!jewelled)
            return;
        icon.Rod(-10, 30, 20, 6, look.Trim);
        icon.Gem(0, 52, 7.5f, look.Color);
    }

    private static void Stick(Drawing icon, TorchLook look)
    {
        icon.At(0, 0, 0.95f, -8, () => icon.Flame(look.Color));
        icon.Rod(-16, -5, 32, 25, look.Trim, 6, () => icon.Line("M-16 6 16 0M-16 15 16 9", Ink.WithAlpha(0.6f), 2));
    }

    private static void Brazier(Drawing icon, TorchLook look)
    {
        icon.At(0, 0, 0.95f, -8, () => icon.Flame(look.Color));
        icon.Solid(
            "M-31-16-19-5-11-12 0-3 11-12 19-5 31-16Q30 16 9 22H-9Q-30 16-31-16Z",
            look.Trim,
            "M-31-16H-18Q-18 10-8 22H-31Z",
            "M31-16H16Q16 10 4 22H31Z",
            () => icon.Line("M-28 5Q0 12 28 5", look.Trim.Dark().Dark(), 2)
        );
        icon.Ball(0, 9, 5.5f, look.Color);
    }

    private static void Lantern(Drawing icon, TorchLook look)
    {
        icon.Wire(Circle(0, -45, 10), look.Handle, 4);
        icon.Solid("M-25-20H25L31 6 24 40H-24L-31 6Z", look.Color.Dark(), details: () =>
        {
            icon.Fill(Circle(0, 12, 27), look.Color);
            icon.At(0, 33, 0.66f, 0, () => icon.Flame(look.Color.Light()));
            icon.Shine("M-23 4-20-10");
        });
        icon.Mirrored(() => icon.Wire("M-24-20-31 6-24 40", look.Trim, 3));
        icon.Solid(
            "M-10-39H10Q16-28 32-24V-16H-32V-24Q-16-28-10-39Z",
            look.Trim,
            "M-32-40H-2Q-8-24-32-20Z",
            "M6-40H32V-16H16Z"
        );
        icon.Solid("M-27 38H27L33 55H-33Z", look.Trim, "M-33 38H-16L-19 55H-33Z", "M14 38H33V55H18Z");
    }

    private static void Crystal(Drawing icon, TorchLook look)
    {
        icon.At(-5, 6, 0.5f, -34, () => icon.Prism(look.Color));
        icon.At(5, 6, 0.5f, 34, () => icon.Prism(look.Color));
        icon.At(0, 8, 0.78f, 0, () => icon.Prism(look.Color));
        icon.Solid(
            "M-23-8-10 2 0-8 10 2 23-8Q21 14 8 20H-8Q-21 14-23-8Z",
            look.Trim,
            "M-23-8H-10V20H-23Z",
            "M8-8H23V20H4Z"
        );
    }

    private static void Skull(Drawing icon, TorchLook look)
    {
        icon.At(0, -8, 0.84f, -8, () => icon.Flame(look.Color));
        icon.Rod(-12, 18, 24, 9, look.Trim);
        icon.Solid(
            "M-24-4C-26-34 26-34 24-4Q24 7 14 10V21H-14V10Q-24 7-24-4Z",
            Palette.Bone,
            Oval(-9, -21, 12, 6),
            "M14-30Q22-4 8 21H30V-30Z"
        );
        icon.Fill(Circle(-10, -4, 7.5f) + Circle(10, -4, 7.5f) + "M0 3 4 10H-4Z", Ink);
        icon.Fill(Circle(-10, -4, 3.5f) + Circle(10, -4, 3.5f), look.Color);
        icon.Line("M-7 15V21M0 15V21M7 15V21", Ink, 2);
    }

    private static void Candles(Drawing icon, TorchLook look)
    {
        icon.Wire("M-34 10Q-34 32 0 30 34 32 34 10", look.Trim, 5);
        icon.Rod(-5, 0, 10, 50, look.Handle);
        icon.Solid("M-21 57Q-18 45 0 44 18 45 21 57Z", look.Trim, dark: "M6 40H22V57H10Z");
        icon.Ball(0, 29, 8, look.Trim);
        foreach (var (x, y) in new[] { (-34, 10), (34, 10), (0, -2) })
        {
            icon.At(x, y - 27, 0.44f, 0, () => icon.Flame(look.Color));
            icon.Rod(x - 7, y - 25, 14, 25, Palette.Bone, 3);
            icon.Rod(x - 12, y - 2, 24, 7, look.Trim, 3);
        }
    }

    private static void Mushroom(Drawing icon, TorchLook look)
    {
        icon.Solid(
            "M-10-12H10Q6 24 13 50 0 60-13 50-6 24-10-12Z",
            look.Handle,
            "M-14-12H-4Q-2 24-6 60H-14Z",
            "M3-12H14V60H5Z"
        );
        icon.Solid("M-9 10H9L16 24Q0 30-16 24Z", look.Trim, dark: "M4 10H16V30H7Z");
        icon.Solid(Oval(0, -9, 38, 10), look.Color.Light().Light());
        icon.Solid(
            "M-44-12C-40-64 40-64 44-12Q0-24-44-12Z",
            look.Color,
            "M-50-12V-60H10Q-30-46-36-12Z",
            "M20-56Q36-36 28-12H50V-56Z",
            () =>
                icon.Fill(
                    Oval(-16, -34, 8, 6)
                        + Oval(8, -42, 6, 4)
                        + Oval(17, -27, 7, 5)
                        + Circle(-31, -23, 3)
                        + Circle(-2, -25, 3),
                    look.Color.Light().Light().Light()
                )
        );
    }

    private static void Orb(Drawing icon, TorchLook look)
    {
        icon.Mirrored(() =>
            icon.Solid("M-20 16Q-54 18-57-22L-45-14-44-28-32-14-20-12Z", look.Trim, "M-60-30H-20V-4Q-44 0-60-16Z")
        );
        icon.At(0, -10, 0.74f, 0, () => icon.Flame(look.Color));
        icon.Ball(0, 8, 30, look.Color);
        icon.Solid("M-25 25Q0 38 25 25 20 42 8 43L0 57-8 43Q-20 42-25 25Z", look.Handle, "M-25 25H-8V57H-25Z");
        icon.Sparkle(10, 12, 9);
    }
}
