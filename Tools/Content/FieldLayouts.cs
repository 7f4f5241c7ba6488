/*
 * Generates the JSON of the attack grids: one file per figure, five additional areas for tier 1
 * and four areas for each of the 50 tiers, 225 in all. Files drives the work: Figure and Area
 * parse a shape with Draw and place its points in a dense array through Grid, then ToJson writes
 * the result. Areas refer to figures only by id, through Weights, so a name in Hands must also be
 * a key of Figures. Tiers count from 1 here, and biomes from 0.
 */
using Deepward.Dto;
using Newtonsoft.Json;
using Vantorel.Deepward;

namespace Vantorel.Content;

/// <summary>The attack-grid layouts: the figures, and for every tier its walls, a picture wall and its boss.</summary>
/// <remarks>Shapes are drawn row by row from the top, rows parted by '/'. 'o' is a point, '3' and '4' are big ones.</remarks>
public static class FieldLayouts
{
    private const int Tiers = 50;
    /// <summary>
    /// 50 tiers in steps of 5 make ten biomes, and Hands has one row for each. Raising Tiers or
    /// lowering this value needs more rows, or Weights runs past the end.
    /// </summary>
    private const int TiersPerBiome = 5;
    private const int BossMine = 6;
    private const int PictureMine = 5;
    /// <summary>
    /// Also the distance between neighbouring marks: "o.o" puts points at x = 0 and 4. A '3' or '4'
    /// covers more than its own step and would overlap a mark beside it; the figures that use them
    /// hold a single mark.
    /// </summary>
    private const int StandardSize = 2;

    private static readonly Dictionary<string, string> Figures = new()
    {
        [FieldHelper.FallbackFigureId] = "o",
        ["big_point"] = "3",
        ["huge_point"] = "4",
        ["pair_flat"] = "oo",
        ["pair_tall"] = "o/o",
        ["pair_slant"] = ".o/o.",
        ["gap_flat"] = "o.o",
        ["gap_tall"] = "o/./o",
        ["row"] = "ooo",
        ["column"] = "o/o/o",
        ["slope"] = "..o/.o./o..",
        ["corner_left"] = "o./oo",
        ["corner_right"] = ".o/oo",
        ["square"] = "oo/oo",
        ["tee"] = ".o./ooo",
        ["hook"] = "o./o./oo",
        ["step"] = ".oo/oo.",
        ["corners"] = "o.o/.../o.o",
        ["cup"] = "o.o/ooo",
        ["angle"] = "o../o../ooo",
    };

    // One hand of figures per biome, lightest weight first. Solid shapes and big points are easy to hit; gaps, slants
    // and lone points are not, and they take over with depth.
    private static readonly string[][] Hands =
    [
        ["big_point", "pair_flat", "pair_tall", "row", "column", "square"],
        ["huge_point", "corner_left", "pair_flat", "pair_tall", "column", "row"],
        ["big_point", "tee", "corner_right", "pair_tall", "pair_flat", "column"],
        ["cup", "pair_slant", "hook", "pair_flat", "row", "pair_tall"],
        ["big_point", "step", "gap_tall", "corner_left", "pair_flat", "pair_tall"],
        ["angle", "gap_flat", "slope", "column", "pair_flat", "corner_right"],
        ["huge_point", "corners", "pair_slant", "pair_tall", "row", "gap_tall"],
        ["tee", "slope", "gap_flat", "pair_tall", "pair_slant", "pair_flat"],
        ["big_point", "hook", "gap_tall", "slope", "pair_flat", "pair_slant"],
        ["corners", "step", "pair_tall", "gap_flat", "slope", "pair_slant"],
    ];

    // Whole pictures. The early ones are dense, the late ones scattered.
    private static readonly string[] Pictures =
    [
        "..o../..o../ooooo/..o../..o..",
        ".ooo./o...o/o...o/.ooo.",
        "ooooo/o.o.o/..o../..o..",
        "..o../.ooo./o.o.o/..o../..o..",
        "oo...oo/......./..ooo../......./oo...oo",
        ".o.o./o.o.o/o...o/.o.o./..o..",
        "...oo/..oo./.ooo./.oo../oo...",
        "...o.../..o.o../.o...o./o.....o/.o...o./..o.o../...o...",
        "o..o..o/.o.o.o./......./.ooooo.",
        "o.....o/.o...o./..o.o../...o.../..o.o../.o...o.",
        "o...o...o/........./..o...o../........./o...o...o",
    ];

    /// <summary>
    /// Picked by (tier - 1) % 5, so with five tiers to a biome, each biome shows all the faces
    /// once, in this order.
    /// </summary>
    private static readonly string[] BossFaces =
    [
        "oo...oo/oo...oo/......./..ooo..",
        "o.....o/.oo.oo./......./......./.ooooo.",
        ".o...o./.o...o./......./o.....o/.ooooo.",
        "o.....o/o.....o/..o.o../......./.o.o.o.",
        "...o.../.o...o./......./..ooo../.o...o.",
    ];

    /// <summary>
    /// Figures and areas go under the same path prefix, so an id must be unique across both.
    /// </summary>
    public static IEnumerable<GeneratedFile> Files() =>
        Figures
            .Select(figure => (Field)Figure(figure.Key, figure.Value))
            .Concat(FirstMine())
            .Concat(Enumerable.Range(1, Tiers).SelectMany(AreasOfTier))
            .Select(field => new GeneratedFile($"{Paths.ResourcesTextDataFieldPath}{field.Id}.json", ToJson(field)));

    // A newcomer first gets a block that is hard to miss, then shapes that ask for a little aim.
    private static IEnumerable<Field> FirstMine() =>
        [
            Area("1_1", 1, FieldRulesType.FigureOnly, "oooooo/oooooo"),
            Area("1_1_2", 1, FieldRulesType.FigureOnly, "oo/oo/oo/oo/oo/oo"),
            Area("1_1_3", 1, FieldRulesType.FigureOnly, "....oo/...oo./..oo../.oo.../oo...."),
            Area("1_1_4", 1, FieldRulesType.FigureOnly, "oo..../oo..../..oo../..oo../....oo/....oo"),
            Area("1_1_5", 1, FieldRulesType.StartFigure, ".ooo./o...o/o...o/.ooo."),
        ];

    private static IEnumerable<Field> AreasOfTier(int tier)
    {
        var biome = (tier - 1) / TiersPerBiome;
        // The middle ids vary with the tier without clashing: 2 + tier % 3 stays within 2 to 4,
        // below mines 5 and 6. Tier 7 gives 7, 7_3_1, 7_5_5 and 7_6. The first picture wraps round
        // the list of eleven: at tier 50, 9 + 2 = 11 becomes 0. The second does not wrap; its
        // highest index is 9 + 1 = 10, the last picture, so the list cannot lose an entry.
        return
        [
            Area($"{tier}", tier, FieldRulesType.Free, ""),
            Area(
                $"{tier}_{2 + tier % 3}_1",
                tier,
                FieldRulesType.StartFigure,
                Pictures[(biome + tier % 3) % Pictures.Length]
            ),
            Area($"{tier}_{PictureMine}_{3 + tier % 5}", tier, FieldRulesType.FigureOnly, Pictures[biome + tier % 2]),
            Area(
                $"{tier}_{BossMine}",
                tier,
                FieldRulesType.StartFigure,
                BossFaces[(tier - 1) % BossFaces.Length],
                isBoss: true
            ),
        ];
    }

    /// <summary>
    /// The extent includes each point's size: corner_left gives 4 by 4 cells and big_point 3 by 3.
    /// Max throws on a shape without points.
    /// </summary>
    private static FieldFigure Figure(string id, string shape)
    {
        var points = Draw(shape).ToList();
        return new FieldFigure
        {
            Id = id,
            Grid = Grid(points.Max(p => p.X + p.Size), points.Max(p => p.Y + p.Size), points),
        };
    }

    private static FieldPointArea Area(string id, int tier, FieldRulesType rules, string shape, bool isBoss = false)
    {
        const int lengthX = Core.FieldPointArea.StandardLengthX;
        const int lengthY = Core.FieldPointArea.StandardLengthY;
        // Draw is lazy and makes new points on each pass, so the list is needed for the shifts
        // below to last.
        var points = Draw(shape).ToList();
        // Max would throw on a shape with no points; DefaultIfEmpty makes it 0.
        var left = EvenHalf(lengthX - points.Select(p => p.X).DefaultIfEmpty().Max());
        var bottom = EvenHalf(lengthY - points.Select(p => p.Y).DefaultIfEmpty().Max());
        // The shift must come before Grid, which files each point under its X and Y.
        foreach (var point in points)
        {
            point.X += left;
            point.Y += bottom;
        }

        // Tier 1 ignores isBoss and keeps at least 10 points, or the whole shape if it has more:
        // the 12-point block keeps 12 and the boss face 11. From tier 2 on, the shape's own count
        // plays no part.
        return new FieldPointArea
        {
            Id = id,
            Grid = Grid(lengthX, lengthY, points),
            RulesType = rules,
            MaxPoints = tier == 1 ? Math.Max(points.Count, 10) : PointsKept(tier, isBoss),
            Figures = Weights(tier),
        };
    }

    // The fewer points a grid is refilled to, the less a click deals and the likelier it is to miss.
    private static int PointsKept(int tier, bool isBoss) =>
        isBoss ? 5
        : tier == Tiers ? 5
        : tier <= TiersPerBiome ? 8
        : tier <= Tiers / 2 ? 7
        : 6;

    /// <summary>
    /// Rounds the half down to an even number, 10 to 4 and 12 to 6, so shifted points keep the even
    /// coordinates that Draw gives them.
    /// </summary>
    private static int EvenHalf(int cells) => cells / 4 * 2;

    // The lone point takes 6 rolls in a hundred at the top and 30 at the bottom; the hand shares the rest evenly.
    private static Dictionary<string, float> Weights(int tier)
    {
        var hand = Hands[(tier - 1) / TiersPerBiome];
        var lonePoint = 6 + (tier - 1) / 2;
        var weights = new Dictionary<string, float> { [FieldHelper.FallbackFigureId] = lonePoint };
        // The values are running upper bounds out of 100, not separate shares, so the order of the
        // hand matters. At tier 1 the lone point has 6 and the hand gets 21, 37, 53, 68, 84 and
        // 100. Multiplying before the integer division makes the last one exactly 100.
        for (var i = 0; i < hand.Length; i++)
            weights[hand[i]] = lonePoint + (100 - lonePoint) * (i + 1) / hand.Length;
        return weights;
    }

    /// <summary>
    /// Shapes are written from the top but y grows upwards, so the rows are reversed first: "o./oo"
    /// gives (0, 0), (2, 0) and (0, 2).
    /// </summary>
    private static IEnumerable<FieldAttackPoint> Draw(string shape) =>
        Enumerable
            .Reverse(shape.Split('/'))
            .SelectMany((row, y) => row.Select((mark, x) => (Mark: mark, X: x, Y: y)))
            .Where(cell => cell.Mark != '.')
            .Select(cell => new FieldAttackPoint
            {
                PointType = AttackPointType.Random,
                Size = char.IsDigit(cell.Mark) ? cell.Mark - '0' : StandardSize,
                X = cell.X * StandardSize,
                Y = cell.Y * StandardSize,
            });

    /// <summary>
    /// Each cell first gets a plain point, so no entry is null; the drawn points then replace those
    /// at their own X and Y. A big point thus fills one entry, and its Size tells how far it
    /// reaches. A point outside the lengths throws.
    /// </summary>
    private static FieldAttackPoint[,] Grid(int lengthX, int lengthY, List<FieldAttackPoint> points)
    {
        var grid = new FieldAttackPoint[lengthX, lengthY];
        for (var x = 0; x < lengthX; x++)
        for (var y = 0; y < lengthY; y++)
            grid[x, y] = new FieldAttackPoint { X = x, Y = y };
        foreach (var point in points)
            grid[point.X, point.Y] = point;
        return grid;
    }

    private static string ToJson(Field field)
    {
        var typeName = field is FieldFigure ? FieldHelper.FigureTypeName : FieldHelper.PointAreaTypeName;
        // Drops the opening brace so that $type can come first, where Json.NET expects it by
        // default. The output has no spaces, so "],[" parts the grid's inner arrays, and the break
        // put there gives each x its own line.
        var members = JsonConvert.SerializeObject(field)[1..];
        return $"{{\"$type\":\"{typeName}\",{members.Replace("],[", "],\n[")}\n";
    }
}
