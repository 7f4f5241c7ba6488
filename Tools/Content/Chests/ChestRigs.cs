/*
 * Generates one SVG chest for each entry of Looks, all from a single template. Files turns the
 * looks into GeneratedFile objects as the caller enumerates them, and Svg fills in what differs:
 * three gradients, the grain colour, the emblem on the lock and an optional crest. The shapes
 * refer to gradients by id, so the ids passed to Gradient and the url(#...) references must change
 * together. Emblems and crests are path data in the template's own 400 by 380 coordinates, with no
 * transform applied, so moving the lock or the lid means redrawing them.
 */
namespace Vantorel.Content;

/// <summary>The large chests of the opening windows: one rig, in the colours and with the emblem of each kind.</summary>
public static class ChestRigs
{
    /// <summary>
    /// The emblems lie on the lock plate, which spans x 164 to 236 and y 244 to 320, centred on x =
    /// 200. Gem, for instance, runs from 174 to 226 and from 256 to 302. A new emblem has to stay
    /// inside the plate, because nothing clips it.
    /// </summary>
    private const string Keyhole = "M200 258a11 11 0 0 1 6 20l4 20h-20l4-20a11 11 0 0 1 6-20z";
    private const string Gem = "M186 256h28l12 16-26 30-26-30z";
    private const string Shield = "M200 254q10 6 22 5q2 32-22 44q-24-12-22-44q12 1 22-5z";
    private const string Star = "M200 252l8 17 18 2-13 13 3 18-16-9-16 9 3-18-13-13 18-2z";
    private const string Moon = "M206 256a22 22 0 1 0 14 32a17 17 0 0 1-14-32z";

    /// <summary>
    /// Crests stand on the lid, whose top edge is at y = 124. Their bases reach down to 132 or 134,
    /// and the lid is painted after them, so it hides the lower edge and leaves no gap.
    /// </summary>
    private const string Crown = "M160 132l-8-46 26 20 22-36 22 36 26-20-8 46z";
    private const string Crystals =
        "M132 134l-10-40 30 24 6 16zM176 134l2-44 22-30 22 30 2 44zM242 134l6-16 30-24-10 40z";

    private const uint Iron = 0xa9b2c9;
    /// <summary>
    /// Besides serving as a metal, this colours the heap in the open lid for each look, so a change
    /// here also shows in chests with iron fittings.
    /// </summary>
    private const uint Gold = 0xffc238;

    /// <summary>
    /// The name becomes the file name, so it must be unique. Keyhole entries use 0x1d1220, the
    /// template's outline colour, which makes the emblem read as a dark hole. Where the crest is
    /// Crystals, the emblem colour tints the crystals too.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new("simple", 0xa8693a, Iron, Keyhole, 0x1d1220),
        new("royal", 0x7a3fd1, Gold, Gem, 0xff4a62, Crown),
        new("enchanted_amber", 0xc9741c, 0xffe2a0, Gem, 0xffb030, Crystals),
        new("enchanted_ruby", 0xb82842, Gold, Gem, 0xff6a7a, Crystals),
        new("enchanted_lazurite", 0x2a58c6, 0xd4e4ff, Gem, 0x62d4ff, Crystals),
        new("enchanted_malachite", 0x1f8a5c, 0xe8c070, Gem, 0x5cf0a0, Crystals),
        new("pvp_simple", 0x4878b8, Iron, Shield, Iron),
        new("pvp_royal", 0x3858d0, Gold, Shield, 0xcf3140),
        new("pvp_winner", 0xcf3140, Gold, Shield, 0x62d4ff, Crown),
        new("shop_miner", 0x8c5a30, Iron, Keyhole, 0x1d1220),
        new("shop_sorcerer", 0x53289c, 0xbfe0ff, Moon, 0x62d4ff),
        new("shop_greatness", 0xece6f4, Gold, Star, 0xff4a62, Crown),
    ];

    public static IEnumerable<GeneratedFile> Files() =>
        Looks.Select(look => new GeneratedFile($"Rigs/Chests/{look.Name}.svg", Svg(look)));

    private static string Svg(Look look)
    {
        // The factor is lower than the 0.68 that ends the wood gradient, so the grain lines differ
        // from the wood they cross.
        var grain = Color.Hex(look.Wood).Shade(0.55f).ToHex();
        // Crystals take the emblem's gem gradient and other crests the metal one. The test
        // compares the path text itself, so another crest meant to look like gems needs its own
        // case here.
        var crest =
            look.Crest == ""
                ? ""
                : $"""<path d="{look.Crest}" fill="url(#{(look.Crest == Crystals ? "gem" : "metal")})"/>""";
        // Later groups paint over earlier ones, so the order of shadow, open lid, light, box and
        // closed lid is part of the picture. With a single $ before the quotes, a brace opens a
        // value, so literal braces cannot simply be added to the markup. The blank line before the
        // closing quotes gives the file its final line break.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 380" stroke="#1d1220" stroke-width="7" stroke-linejoin="round" stroke-linecap="round">
              <defs>
                {Gradient("wood", look.Wood)}
                {Gradient("metal", look.Metal)}
                {Gradient("gem", look.EmblemColor)}
                {Gradient("gold", Gold)}
                <radialGradient id="light"><stop stop-color="#ffe9a0" stop-opacity=".8"/><stop offset="1" stop-color="#ffb030" stop-opacity="0"/></radialGradient>
              </defs>
              <g id="root" data-pivot="200 360"><ellipse cx="200" cy="360" rx="172" ry="15" fill="#1d1220" stroke="none" opacity=".35"/></g>
              <g id="openLid" data-parent="root" data-pivot="200 222" data-hidden="">
                <path d="M76 222L52 84q0-44 46-48h204q46 4 46 48l-24 138z" fill="url(#metal)"/>
                <path d="M94 222L74 92q0-32 30-34h192q30 2 30 34l-20 130z" fill="{grain}" stroke-width="5"/>
                <path d="M80 108h240M88 160h224" opacity=".5" stroke-width="4"/>
                <path d="M76 214h248l26 30H50z" fill="#2a1620"/>
                <path d="M72 246q30-44 70-40q24-34 62-32q40 0 58 34q42-4 66 38z" fill="url(#gold)" stroke-width="5"/>
                <path d="M116 226q10 7 20 0M168 204q10 7 20 0M214 198q10 7 20 0M190 226q10 7 20 0M262 228q10 7 20 0" fill="none" stroke="#b87c23" stroke-width="4"/>
                <path d="M140 204l14-20 16 18-14 20zM236 216l12-22 20 14-10 22z" fill="#62d4ff" stroke-width="4"/>
              </g>
              <g id="light" data-parent="root" data-pivot="200 220" data-hidden="" data-additive=""><ellipse cx="200" cy="170" rx="180" ry="150" fill="url(#light)" stroke="none"/></g>
              <g id="box" data-parent="root">
                <path d="M54 240h292l-10 116H64z" fill="url(#wood)"/>
                <path d="M60 284h280M64 320h272M130 300q20 6 36 0M232 338q22-6 40 0" fill="none" stroke="{grain}" stroke-width="4"/>
                <path d="M58 256h284v14H58z" fill="#1d1220" stroke="none" opacity=".3"/>
                <path d="M86 244h34l2 112H90zM280 244h34l-4 112h-32z" fill="url(#metal)" stroke-width="5"/>
                <path d="M56 326h22v12h18v22H58zM344 326h-22v12h-18v22h38z" fill="url(#metal)" stroke-width="5"/>
                <rect x="44" y="234" width="312" height="24" rx="9" fill="url(#metal)"/>
                <path d="M104 278v.1M105 306v.1M296 278v.1M295 306v.1" stroke-width="9" opacity=".7"/>
                <path d="M164 244h72v42q-4 24-36 34q-32-10-36-34z" fill="url(#metal)" stroke-width="6"/>
                <path d="{look.Emblem}" fill="url(#gem)" stroke-width="4"/>
              </g>
              <g id="lid" data-parent="root" data-pivot="200 238">
                {crest}
                <path d="M50 226v-34q0-68 70-68h160q70 0 70 68v34z" fill="url(#wood)"/>
                <path d="M54 190h292M66 154h268M140 172q24-6 44 0M222 206q20 6 40 0" fill="none" stroke="{grain}" stroke-width="4"/>
                <path d="M86 226v-34q0-46 22-68h34q-22 22-22 68v34zM314 226v-34q0-46-22-68h-34q22 22 22 68v34z" fill="url(#metal)" stroke-width="5"/>
                <path d="M156 140h66M96 186q0-22 10-40" fill="none" stroke="#fff" stroke-width="6" opacity=".55"/>
                <rect x="42" y="214" width="316" height="24" rx="9" fill="url(#metal)"/>
                <path d="M103 198v.1M297 198v.1M108 162v.1M292 162v.1" stroke-width="9" opacity=".7"/>
                <rect x="184" y="204" width="32" height="44" rx="10" fill="url(#metal)" stroke-width="5"/>
              </g>
              <metadata>use Rigs/chest.clips</metadata>
            </svg>

            """;
    }

    /// <summary>
    /// Three stops run from the upper left to 30% across the bottom of the shape: the colour moved
    /// 35% towards white, the plain colour at 0.4, then a shaded one. The id is written as given,
    /// and it is what url(#id) looks up.
    /// </summary>
    internal static string Gradient(string id, uint rgb)
    {
        var color = Color.Hex(rgb);
        return $"""<linearGradient id="{id}" x2=".3" y2="1"><stop stop-color="{Color.Lerp(color, Color.White, 0.35f).ToHex()}"/><stop offset=".4" stop-color="{color.ToHex()}"/><stop offset="1" stop-color="{color.Shade(0.68f).ToHex()}"/></linearGradient>""";
    }

    private sealed record Look(string Name, uint Wood, uint Metal, string Emblem, uint EmblemColor, string Crest = "");
}
