using static Vantorel.Content.Drawing;
using static Vantorel.Content.Palette;

namespace Vantorel.Content;

// What the goods of a larger pack come in: a sack, a keg, a chest, a cart or a crate.
public static partial class ShopPictures
{
    private static void Sack(this Drawing p, Color cloth, Goods piece)
    {
        p.Solid(Oval(0, -112, 52, 14), cloth.Dark());
        p.At(0, -112, 0.95f, 0, () => p.Heap(piece, rows: 3));
        p.Solid(
            "M-34-88C-84-50-74-4-30-4H30C74-4 84-50 34-88Z",
            cloth,
            "M-34-88C-84-50-74-4-44-4-58-34-44-62-20-88Z",
            "M34-88C84-50 74-4 10-4 56-22 50-58 20-88Z"
        );
        p.Solid("M-54-112Q0-94 54-112L36-84H-36Z", cloth, "M-54-112-30-106-22-84H-36Z", "M54-112 32-106 22-84H36Z");
        p.Wire("M-37-85Q0-76 37-85M20-81Q34-70 28-56", Parchment, 5);
        p.At(-4, -44, 1.1f, 0, () => piece(p));
        p.At(68, -18, 0.85f, 24, () => piece(p));
    }

    private static void Keg(this Drawing p, Goods piece)
    {
        p.At(0, -102, 0.9f, 0, () => p.Heap(piece, rows: 4));
        p.Solid(
            "M-54-98Q-72-52-52-8 0 4 52-8 72-52 54-98 0-86-54-98Z",
            Wood,
            "M-70-100H-34Q-46-52-32 4H-70Z",
            "M70-100H32Q44-52 30 4H70Z",
            () =>
            {
                p.Line("M-34-96Q-46-52-32 0M-11-94V0M11-94V0M32-96Q44-52 30 0", Wood.Dark().Dark(), 2);
                p.Solid(
                    "M-72-88Q0-72 72-88V-76Q0-60-72-76ZM-72-34Q0-18 72-34V-22Q0-6-72-22Z",
                    Steel,
                    "M-72-90H-34V0H-72Z",
                    "M32-90H72V0H32Z"
                );
            }
        );
        p.At(-66, -18, 0.9f, -20, () => piece(p));
        p.At(66, -18, 0.9f, 28, () => piece(p));
    }

    private static void OpenChest(this Drawing p, Color panel, Color metal, Goods piece)
    {
        p.Solid("M-68-78-76-138Q-74-160-50-162H50Q74-160 76-138L68-78Z", metal, "M-80-164H80V-152H-80Z");
        p.Solid("M-57-78-63-134Q-62-148-46-149H46Q62-148 63-134L57-78Z", panel.Dark());
        p.At(0, -78, 0.9f, 0, () => p.Heap(piece, rows: 4));
        p.Solid("M-72-70H72L66-6H-66Z", panel, dark: "M-72-70H72V-54H-72ZM48-70H72V-6H44Z", details: () =>
            p.Line("M-72-40H72M-72-23H72", panel.Dark(), 2)
        );
        p.Mirrored(() => p.Solid("M-74-70H-56L-53-4H-69Z", metal, "M-74-70H-66L-62-4H-74Z"));
        p.Solid(Box(-78, -76, 156, 14, 4), metal, Box(-78, -76, 156, 6, 0));
        p.Rod(-16, -70, 32, 38, metal, 7);
        p.Gem(0, -51, 9, Red);
    }

    private static void Cart(this Drawing p, Goods piece) =>
        p.Cart(() => p.At(0, -88, 0.88f, 0, () => p.Heap(piece, rows: 5)));

    private static void Cart(this Drawing p, Action load)
    {
        load();
        p.Solid("M-78-80H78L62-24H-62Z", Iron, "M-78-80H-50L-42-24H-62Z", "M78-80H52L42-24H62Z", () =>
            p.Line("M-26-80-22-24M26-80 22-24", Iron.Dark(), 3)
        );
        p.Solid(Box(-85, -86, 170, 15, 5), Steel, Box(-85, -86, 170, 6, 0));
        p.Fill(Circle(-62, -60, 3) + Circle(62, -60, 3) + Circle(-12, -60, 3) + Circle(12, -60, 3), Steel.Light());
        foreach (var x in new[] { -40, 40 })
        {
            p.Solid(Circle(x, -20, 20), Iron.Dark(), details: () => p.Line(Circle(x, -20, 15), Steel, 4));
            p.Ball(x, -20, 7, Gold);
        }
    }

    private static void Crate(this Drawing p, Action load)
    {
        load();
        p.Solid(Box(-72, -70, 144, 66, 3), Wood.Dark(), details: () =>
        {
            p.Line("M-72-48H72M-72-26H72", Wood.Dark().Dark(), 2);
            p.Solid("M-66-6-70-18 66-68 70-56Z", Wood);
        });
        p.Mirrored(() => p.Rod(-78, -74, 18, 72, Wood, 3));
        p.Solid(Box(-80, -76, 160, 14, 3), Wood, Box(-80, -76, 160, 6, 0));
    }
}
