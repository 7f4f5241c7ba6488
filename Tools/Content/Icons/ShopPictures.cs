using static Vantorel.Content.Drawing;
using static Vantorel.Content.Palette;

namespace Vantorel.Content;

/// <summary>The pictures of the shop's packs. Each stands on the origin, and may reach 90 sideways and 175 up.</summary>
public static class ShopPictures
{
    private const int Side = 192;

    private static readonly Color Burlap = Color.Hex(0xc89858);
    private static readonly Color Flux = Color.Hex(0x7cf08c);
    private static readonly Color Iron = Color.Hex(0x68708c);

    private delegate void Goods(Drawing picture);

    public static IEnumerable<GeneratedFile> All() =>
        [
            Shop("shop_pack_crystals_1", p => p.Few(Diamond)),
            Shop("shop_pack_crystals_2", p => p.At(0, -22, 1.15f, 0, () => p.Heap(Diamond, rows: 4))),
            Shop("shop_pack_crystals_3", p => p.Sack(Violet, Diamond)),
            Shop("shop_pack_crystals_4", p => p.Keg(Diamond)),
            Shop("shop_pack_crystals_5", p => p.OpenChest(Color.Hex(0x3858d0), Gold, Diamond)),
            Shop("shop_pack_crystals_6", p => p.Cart(Diamond)),
            Shop("ad_crystal_reward", p => p.ForVideo(Diamond)),
            Shop("shop_pack_gold_free", p => p.ForVideo(Coin)),
            Shop("shop_pack_gold_1", CoinStacks),
            Shop("shop_pack_gold_2", p => p.Sack(Burlap, Coin)),
            Shop("shop_pack_gold_3", p => p.OpenChest(Wood, Steel, Coin)),
            Shop("shop_pack_gold_4", p => p.Cart(Coin)),
            Shop("shop_pack_tnt_1", p => p.At(-6, -72, 1.5f, 24, p.Stick)),
            Shop("shop_pack_tnt_2", p => p.Icon(ItemData.Dynamite, 0, 1.3f)),
            Shop("shop_pack_tnt_3", p => p.Crate(() => p.Sticks(5, -88))),
            Shop("shop_pack_tnt_4", p => p.Cart(() => p.Sticks(7, -104))),
            Shop("shop_pack_potion_health", p => p.Trio(ItemData.HealthPotion)),
            Shop("shop_pack_potion_damage", p => p.Trio(ItemData.DamagePotion)),
            Shop("shop_pack_potion_energy", p => p.Trio(ItemData.EnergyPotion)),
            Shop("shop_pack_potion_set", p => p.Crate(() => p.At(0, -52, 0.9f, 0, p.AllPotions))),
            Shop("shop_pack_miner", MinersKit),
            Shop("shop_pack_alchemy", Cauldron),
            Shop("shop_pack_dragon", DragonEgg),
            Shop("subscription", Calendar),
            Shop("no_ads", NoAds),
            Extra("shop_pack_hilt_1", p => p.Hilt(Armoury.MainLine[1])),
            Extra("shop_pack_hilt_2", p => p.Hilt(Armoury.MainLine[19])),
            Extra("shop_pack_hilt_3", p => p.Hilt(Armoury.Mythical.First())),
            Extra("shop_pack_resource_booster_1", Bowl),
            Extra("shop_pack_resource_booster_2", p => p.Sack(Leather.Light(), Grain)),
            Extra("shop_pack_resource_booster_3", p => p.Keg(Grain)),
            Extra("shop_pack_workshop_booster_1", p => p.Bellows(Burlap, Wood, Steel, flame: 0.5f)),
            Extra("shop_pack_workshop_booster_2", p => p.Bellows(Blue.Dark(), Iron, Steel, flame: 0.75f)),
            Extra("shop_pack_workshop_booster_3", p => p.Bellows(Red, Gold, Gold, flame: 1)),
        ];

    private static GeneratedFile Shop(string id, Goods draw) => File($"shop/{id}", draw);

    private static GeneratedFile Extra(string id, Goods draw) => File($"shop3/{id}", draw);

    private static GeneratedFile File(string path, Goods draw)
    {
        var picture = new Drawing(Side, Side);
        picture.At(Side / 2, Side - 12, 1, 0, () => draw(picture));
        return new GeneratedFile($"SpriteAtlases/{path}.svg", picture.ToSvg());
    }

    private static void Diamond(Drawing p) =>
        p.Solid("M-11-16H11L20-5 0 19-20-5Z", Blue, "M-11-16H0L-7-5 0 19-20-5Z", "M7-5H20L0 19Z", () =>
            p.Fill("M-11-16H11L7-5H-7Z", Blue.Light().Light())
        );

    private static void Coin(Drawing p) => p.Solid(Circle(0, 0, 17), Gold.Dark(), details: () =>
        {
            p.Fill(Circle(-1, -2, 16), Gold);
            p.Line(Circle(0, -1, 10.5f), Gold.Dark(), 2);
            p.Fill("M0-8 5-1 0 6-5-1Z", Gold.Light().Light());
        });

    private static void Grain(Drawing p) =>
        p.Solid("M-6-18 12-13 18 4 6 17-13 13-18-4Z", Flux, "M-6-18 12-13 0-2-18-4Z", "M18 4 6 17-13 13 0-2Z");

    /// <summary>A pyramid whose lowest row lies on the origin.</summary>
    private static void Heap(this Drawing p, Goods piece, int rows)
    {
        for (var count = 1; count <= rows; count++)
        {
            for (var i = 0; i < count; i++)
            {
                var tilt = (count * 37 + i * 53) % 60 - 30;
                p.At(30 * i - 15 * (count - 1), -21 * (rows - count) - tilt / 12f, 1, tilt, () => piece(p));
            }
        }
        p.Sparkle(-12 * rows - 6, -14 * rows - 6, 9);
        p.Sparkle(11 * rows + 4, -19 * rows, 6);
    }

    private static void Few(this Drawing p, Goods piece)
    {
        p.At(0, -88, 2.3f, 0, () => piece(p));
        p.At(-44, -46, 1.4f, -18, () => piece(p));
        p.At(44, -44, 1.5f, 16, () => piece(p));
        p.Sparkle(-58, -118, 11);
        p.Sparkle(58, -132, 7);
    }

    private static void ForVideo(this Drawing p, Goods piece)
    {
        p.Screen();
        p.At(-52, -30, 1.2f, -16, () => piece(p));
        p.At(56, -34, 1.3f, 18, () => piece(p));
        p.At(18, -26, 1.2f, -6, () => piece(p));
    }

    private static void Screen(this Drawing p)
    {
        p.Solid(Box(-68, -146, 136, 106, 16), Wood, Box(-68, -146, 136, 10, 0), Box(-68, -50, 136, 12, 0));
        p.Solid(Box(-55, -133, 110, 80, 9), Violet, "M-55-133H10L-55-66Z");
        p.Solid("M-15-116 25-93-15-70Z", Color.White);
    }

    private static void NoAds(Drawing p)
    {
        p.At(0, -4, 0.85f, 0, p.Screen);
        p.Wire(Circle(0, -84, 76) + "M-53-31 53-137", Red, 12);
    }

    private static void CoinStacks(Drawing p)
    {
        foreach (var (x, y, coins) in new[] { (4, -40, 7), (-42, -26, 4), (46, -24, 3) })
        {
            for (var i = 0; i < coins; i++)
            {
                p.At(x + i * 7 % 5 - 2, y - 13 * i, 1, 0, () =>
                {
                    p.Solid("M-28-8V2A28 11 0 0 0 28 2V-8Z", Gold.Dark());
                    p.Solid(Oval(0, -8, 28, 11), Gold, Oval(-2, -9, 17, 5.5f));
                });
            }
        }
        p.At(0, -28, 1.4f, 10, () => Coin(p));
        p.Sparkle(-48, -116, 10);
    }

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

    private static void Stick(this Drawing p)
    {
        p.Wire("M0-36Q-2-50 8-54", Parchment, 2.5f);
        p.Rod(-12, -38, 24, 76, Red, 7, () => p.Solid("M-14-8H14V8H-14Z", Parchment));
        p.Flame(Fire, 10, -51, 0.25f);
    }

    private static void Flame(this Drawing p, Color color, float x, float y, float scale) =>
        p.At(x, y, scale, 0, () => p.Flame(color));

    private static void Sticks(this Drawing p, int count, float y)
    {
        foreach (var offset in Enumerable.Range(0, count).Select(i => i - count / 2).OrderByDescending(Math.Abs))
            p.At(offset * 19, y + Math.Abs(offset) * 5, 0.95f, offset * 6, p.Stick);
    }

    private static void Icon(this Drawing p, string id, float x, float scale, float lift = 0) =>
        p.At(x - 64 * scale, -124 * scale - lift, scale, 0, () => SupplyIcons.All[id](p));

    private static void Trio(this Drawing p, string potion)
    {
        p.Icon(potion, -44, 0.85f, lift: 36);
        p.Icon(potion, 44, 0.85f, lift: 36);
        p.Icon(potion, 0, 1.1f);
    }

    private static void AllPotions(this Drawing p)
    {
        p.Icon(ItemData.DamagePotion, -48, 0.85f);
        p.Icon(ItemData.EnergyPotion, 52, 0.85f);
        p.Icon(ItemData.HealthPotion, 0, 0.95f, lift: 6);
    }

    private static void Hilt(this Drawing p, PickaxeDesign pickaxe) =>
        p.At(-90, -174, 1.4f, 0, () => HiltIcons.Draw(p, pickaxe with { Look = pickaxe.Look with { Glows = false } }));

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
