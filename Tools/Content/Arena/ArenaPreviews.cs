using System.Text.Json.Nodes;
using static System.FormattableString;
using static Vantorel.Content.Drawing;

namespace Vantorel.Content;

/// <summary>The lobby's picture of each arena, in the colours of its model: the gate, the stands and the cave round them.</summary>
public sealed class ArenaPreviews(JsonNode arena, JsonNode cave, int league)
{
    private const int Width = 620;
    private const int Height = 480;
    private const int Ground = 380;
    private const int LeaguesOnFirstSheet = 8;

    private readonly Drawing _art = new(Width, Height);
    private readonly Rng _rng = new(league);

    private Color Stone => Of(arena, "Stone");
    private Color Trim => Of(arena, "Trim");
    private Color Banner => Of(arena, "Banner");
    private Color Accent => Of(cave, "Accent");
    private Color Rock => Of(cave, "Rock");

    public static IEnumerable<GeneratedFile> All(Repository repository)
    {
        var (arenas, biomes) = (Read("Arenas"), Read("Biomes"));
        for (var league = 1; league <= arenas.AsObject().Count; league++)
        {
            var arena = Member(arenas, $"league_{league}");
            var picture = new ArenaPreviews(arena, Member(biomes, $"{arena["Biome"]}"), league);
            var sheet = league <= LeaguesOnFirstSheet ? "1-8" : "9-12";
            yield return new($"SpriteAtlases/arena_preview_{sheet}/{league:D2}.svg", picture.Draw());
        }

        JsonNode Read(string table) =>
            JsonNode.Parse(File.ReadAllText(Path.Combine(repository.Data, "Art", table + ".json")))
            ?? throw new ContentException($"{table} is empty");
    }

    private static JsonNode Member(JsonNode table, string key) =>
        table[key] ?? throw new ContentException($"The art tables lack {key}");

    private static Color Of(JsonNode look, string key) => Color.Parse($"{Member(look, key)}");

    private string Draw()
    {
        var frame = Box(8, 8, Width - 16, Height - 16, 34);
        _art.Solid(frame, Of(cave, "Fog"), details: () =>
        {
            _art.Spot(310, 230, 400, 300, Of(cave, "Fill").WithAlpha(0.6f));
            _art.At(310, 0, 1, 0, () =>
            {
                Stands();
                Floor();
                _art.Mirrored(Roof);
                Gate();
                _art.Mirrored(Tower);
                _art.Mirrored(Foreground);
            });
        });
        _art.Line(Box(15, 15, Width - 30, Height - 30, 28), Ink, 16);
        _art.Line(Box(14, 14, Width - 28, Height - 28, 28), Trim.Light(), 8);
        return _art.ToSvg();
    }

    private void Stands()
    {
        for (var row = 0; row < 4; row++)
        {
            var (y, shade) = (236 + row * 42, 0.45f + row * 0.1f);
            for (var x = -300 + row % 2 * 13; x < 310; x += 26)
            {
                var top = y - 16 - x * x / 1550 + _rng.Range(-3, 4);
                _art.Fill(Oval(x, top + 17, 12, 14), _rng.Pick([Banner, Accent, Trim, Rock]).Shade(shade));
                _art.Fill(Circle(x, top, 7), Palette.Parchment.Shade(shade));
            }
            var tier = Invariant($"M-310 {y - 62}Q0 {y + 62} 310 {y - 62}V480H-310Z");
            _art.Solid(tier, Stone.Shade(shade));
        }
    }

    private void Floor()
    {
        _art.Solid("M-310 352Q0 392 310 352V480H-310Z", Of(cave, "Floor"));
        _art.Line(Oval(0, 424, 200, 34), Trim.WithAlpha(0.6f), 5);
        _art.Solid("M-64 378H64L124 480H-124Z", Banner, dark: "M40 378H64L124 480H80Z");
        _art.Line("M-54 382-106 480M54 382 106 480", Trim.Light(), 4);
    }

    private void Roof()
    {
        _art.Solid(
            "M-2 0V34L40 40 56 78 76 40 130 48 152 110 178 56 226 72 250 160 272 110 310 200V0Z",
            Rock.Shade(0.6f),
            dark: "M56 78 60 20 76 40ZM152 110 158 30 178 56ZM250 160 256 50 310 80V200L272 110Z"
        );
    }

    // Higher leagues get a taller crest and more stars.
    private void Gate()
    {
        var peak = 112 - league * 3;
        _art.Solid(Invariant($"M-122 {Ground}V150L0 {peak} 122 150V{Ground}Z"), Stone.Dark());
        const string opening = "M-92 380V230Q-92 164 0 164T92 230V380Z";
        _art.Line(opening, Ink, 26);
        _art.Line(opening, Trim, 18);
        _art.Solid(opening, Stone, details: () =>
        {
            for (var row = 0; row < 6; row++)
            for (var x = -124 + row % 2 * 31; x < 92; x += 62)
                _art.Solid(
                    Box(x, 164 + row * 36, 62, 36),
                    Stone.Shade(_rng.Range(85, 115) / 100f),
                    Box(x, 164 + row * 36, 62, 7)
                );
            _art.Spot(0, 272, 110, 110, Of(arena, "Number").WithAlpha(0.55f));
        });
        _art.At(0, 280, 1, 0, () => _art.Mirrored(() => _art.At(0, 0, 1, 40, Pickaxe)));
        _art.Gem(0, peak + 18, 20 + league, Accent);
        for (var i = 0; i < league; i++)
            _art.Sparkle(_rng.Range(-270, 270), _rng.Range(70, 250), _rng.Range(5, 11));
    }

    private void Pickaxe()
    {
        _art.Rod(-6, -62, 12, 128, Palette.Wood, 4);
        _art.Solid("M-44-40Q0-84 44-40 0-58-44-40Z", Palette.Steel, "M-44-40Q-24-62 0-64V-56Z");
    }

    private void Tower()
    {
        var top = 176 - league / 4 * 14;
        _art.Rod(122, top, 62, Ground - top + 8, Stone);
        _art.Rod(114, Ground - 12, 78, 26, Stone.Dark());
        _art.Solid(Invariant($"M130 {top + 12}h46v118l-23-20-23 20Z"), Banner, dark: Box(162, top, 20, 140));
        _art.Gem(153, top + 58, 11, Trim.Light());
        _art.Rod(112, top - 6, 82, 20, Trim);
        _art.At(153, top - 26, 1, 0, () =>
        {
            var flame = Of(cave, "Flame");
            _art.Spot(0, -22, 90, 90, flame.WithAlpha(0.55f));
            _art.Solid(
                "M-18 0Q-28-24-10-40-8-28-2-28-6-48 8-64 8-44 20-30 26-14 18 0Z",
                flame,
                "M-8 0Q-14-16 2-30 14-12 8 0Z"
            );
            _art.Solid("M-28 0H28L16 20H-16Z", Trim.Dark());
        });
    }

    private void Foreground()
    {
        _art.Solid("M170 480 196 430 246 404 310 380V480Z", Rock.Shade(0.75f), "M196 430 246 404 310 380 250 428Z");
        foreach (var (x, y, scale, lean) in new[] { (262, 440, 1.25f, 4), (218, 462, 0.8f, -18), (286, 470, 0.7f, 14) })
            _art.At(x, y, scale, lean, Growth);
    }

    private void Growth()
    {
        switch (Enum.Parse<BiomeKind>($"{arena["Biome"]}"))
        {
            case BiomeKind.Timber:
                _art.Rod(-26, -62, 52, 62, Palette.Wood, 14, () => _art.Line("M-26-46H26M-26-16H26", Palette.Steel, 6));
                break;
            case BiomeKind.Moss or BiomeKind.Flooded:
                foreach (var turn in new[] { -38, 38, -16, 14 })
                    _art.At(0, 0, 1, turn, () =>
                        _art.Solid("M0 0Q-18-44 0-88 18-44 0 0Z", Of(cave, "Growth"), "M0 0Q-18-44 0-88Z")
                    );
                break;
            case BiomeKind.Fungus:
                _art.Rod(-9, -52, 18, 52, Palette.Bone, 6);
                _art.Solid("M-38-48Q-32-88 0-88T38-48Z", Of(cave, "Growth"), Circle(-14, -70, 7) + Circle(14, -62, 5));
                break;
            case BiomeKind.Halls or BiomeKind.Vault:
                _art.Solid(
                    "M-14 0Q-40-40-12-58L-20-72H20L12-58Q40-40 14 0Z",
                    Palette.Gold,
                    Oval(-12, -36, 6, 14),
                    Box(10, -72, 30, 72)
                );
                break;
            case BiomeKind.Bones:
                _art.Solid("M-12 0Q18-50-26-98 48-64 16 0Z", Palette.Bone, dark: "M6 0Q32-56-26-98 48-64 16 0Z");
                break;
            default:
                _art.Solid(
                    "M-12 0-20-66 0-96 20-66 12 0Z",
                    Accent,
                    "M-12 0-20-66 0-96-4-60Z",
                    "M12 0 20-66 0-96 8-60Z"
                );
                break;
        }
    }
}
