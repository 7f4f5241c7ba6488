using static Vantorel.Content.Drawing;
using static Vantorel.Content.Palette;

namespace Vantorel.Content;

/// <summary>The pictures of the shop's packs. Each stands on the origin, and may reach 90 sideways and 175 up.</summary>
public static partial class ShopPictures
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
}
