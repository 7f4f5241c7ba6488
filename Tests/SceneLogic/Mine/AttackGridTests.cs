/*
 * Covers the mine's attack grid from its layout files to its play. The first tests call
 * FieldHelper and MineHelper directly, with small figures and an empty matrix built by the helpers
 * at the end, to check parsing, weighted choice and placing. The later ones start a mine at a
 * given tier, let the driver strike, miss or skip to a section, and read the grid, the wall and
 * the recorded hit events. The last test paints cracks on a tiny texture. Random choices made
 * directly here use a fixed seed, so their results repeat.
 */
using Newtonsoft.Json;

namespace Vantorel.Tests;

public sealed class AttackGridTests
{
    private static readonly Profile Newcomer = Profiles.AfterTutorial.AtTier(0);

    [Fact]
    public void EveryShippedLayoutLoadsAndItsFiguresCanBePlaced()
    {
        using var game = TestGame.Blank();
        var layouts = Assets
            .List(Paths.ResourcesTextDataFieldPath)
            .ToDictionary(path => Path.GetFileName(path), path => FieldHelper.Parse(Assets.ReadText(path)));

        // Layouts refer to one another by id and are looked up here by file name, so the two must
        // agree.
        Assert.All(layouts, layout => Assert.Equal(layout.Key, layout.Value.Id));
        Assert.All(Enumerable.Range(1, Game.StaticData.Tiers.Count), tier =>
            Assert.IsType<FieldPointArea>(layouts[$"{tier}"])
        );
        foreach (var area in layouts.Values.OfType<FieldPointArea>())
        {
            Assert.Contains(FieldHelper.FallbackFigureId, area.Figures.Keys);
            // Equal to its own sorted, distinct copy means strictly rising. The weights are
            // running thresholds up to 100, so a figure out of order or with a repeated value
            // would get no share.
            Assert.Equal(area.Figures.Values.Distinct().Order(), area.Figures.Values);
            Assert.Equal(100, area.Figures.Values.Last());
            Assert.InRange(area.MaxPoints, 5, 12);
            // Every figure that an area names must exist as a layout and fit on an empty grid, or
            // the area could choose something it cannot place.
            Assert.All(area.Figures.Keys, name =>
                Assert.NotNull(MineHelper.GetGarantPlace(EmptyMatrix(), (FieldFigure)layouts[name]))
            );
        }
    }

    /// <summary>
    /// Json.NET can let a document choose the class to create through $type. Parse must refuse a
    /// class that is not a layout, and also a document that names none.
    /// </summary>
    [Theory]
    [InlineData("""{"$type":"System.IO.FileInfo, System.IO.FileSystem","fileName":"x"}""")]
    [InlineData("""{"Id":"1","Grid":[]}""")]
    public void ALayoutCanNameNoOtherClass(string json) =>
        Assert.Throws<JsonSerializationException>(() => FieldHelper.Parse(json));

    [Fact]
    public void AFigureIsCroppedToItsPoints()
    {
        var figure = Figure("pair", (2, 2), (2, 4));

        // A point is 2 wide, so y from 2 to 4 + 2 gives a length of 4. The points move by (-2, -2)
        // to start at the origin.
        Assert.Equal((2, 4), (figure.LengthX, figure.LengthY));
        Assert.Equal([(0, 0), (0, 2)], figure.Points.Select(point => (point.X, point.Y)));
    }

    [Fact]
    public void WeightsAreThresholdsAndFiguresTooLargeForTheRoomLeftAreNotChosen()
    {
        FieldFigure[] pool =
        [
            Figure("row", (0, 0), (2, 0), (4, 0)),
            Figure("pair", (0, 0), (2, 0)),
            Figure("1_point", (0, 0)),
        ];
        // Read as thresholds, 10, 30 and 100 give shares of 10 %, 20 % and 70 %.
        var area = new FieldPointArea(
            new Dictionary<string, float>
            {
                ["1_point"] = 10,
                ["pair"] = 30,
                ["row"] = 100,
            }
        );
        var rng = new Rng(1);
        // Of 5000 draws, 50 make one percent.
        int Share(string id, int room) =>
            Enumerable.Range(0, 5000).Count(_ => MineHelper.GetRandomFigure(pool, area, room, rng)?.Id == id) / 50;

        Assert.InRange(Share("row", room: 4), 66, 73);
        Assert.InRange(Share("pair", room: 4), 17, 23);
        // The row has three points and is not chosen with room for three; it took room for four
        // above.
        Assert.Equal(0, Share("row", room: 3));
        Assert.Equal(100, Share("1_point", room: 1));
    }

    [Fact]
    public void FiguresKeepTheirDistanceAndAFullGridHasNoPlace()
    {
        var matrix = EmptyMatrix();
        var lone = Figure("1_point", (0, 0));
        List<GridCell> places = [];
        // Ends when no free place is left, so the list also records the order in which places are
        // offered.
        while (MineHelper.GetGarantPlace(matrix, lone) is { } place)
        {
            matrix[place.X, place.Y] = new MineSceneAttackPointCoordinates();
            places.Add(place);
        }

        // A point is 2 wide and keeps a gap of 2, which makes steps of 4. In 19 by 17 cells the
        // last start that fits is 16 across and 12 down, as 16 + 2 exceeds 17.
        Assert.Equal(
            from x in new[] { 0, 4, 8, 12, 16 }
            from y in new[] { 0, 4, 8, 12 }
            select new GridCell(x, y),
            places
        );
        Assert.Null(MineHelper.GetPlace(matrix, Figure("row", (0, 0), (2, 0), (4, 0)), new Rng(1)));
    }

    [Fact]
    public void AClickStrikesWhatTheLineCoversAndAnswersAtOnce()
    {
        using var game = TestGame.InMine(0, 0, Newcomer, hardcore: true);
        var hits = game.Record<MineSceneWallSectionHitEvent>();
        var damage = game.Record<MineSceneWallSectionDamageEvent>();
        game.Wait(1);
        game.WaitUntil(() => game.Grid.PointsUnderLine() == 2);
        // Read before the press, since the line keeps moving and the inner hit is judged by where
        // it stood.
        var line = game.Grid.AttackLine.Offset;
        game.Host.PlayedClips.Clear();

        // No step follows until the wait further down, so the checks in between prove that the
        // answer comes within the press itself.
        game.Press(new Vector2(Screen.Size.X * 0.3f, Screen.Size.Y * 0.6f));

        var hit = Assert.Single(hits);
        Assert.Equal((2, 2, false), (hit.AttackPoints.Count, hit.Combo, hit.IsMiss));
        var (point, hitType) = hit.AttackPoints.First();
        // A point counts as an inner hit when the line passes within 0.13 of its middle.
        Assert.Equal(MathF.Abs(point.Position.X - line) < 0.13f, hitType == AttackPointHitType.Inner);

        var blow = MineHelper.GetCurrentPickaxeDamage();
        var onPoint = blow * MineHelper.Configs.Combo[0] * (hitType == AttackPointHitType.Inner ? 1.5f : 1);
        // One blow for each of the two points, with the combo factor and 1.5 for an inner hit,
        // then a plain one. A critical hit doubles the damage by chance, so it is divided out
        // first.
        Assert.Equal([onPoint, onPoint, blow], damage.Select(e => e.Damage / (e.IsCritical ? 2 : 1)), (a, b) =>
            MathF.Abs(a - b) < 0.01f
        );
        Assert.Equal(game.Wall.HealthMax - damage.Sum(e => e.Damage), game.Wall.Health, 0.01f);
        // Two of the grid's twelve points are gone.
        Assert.Equal(10, game.Grid.AttackPoints.Count);

        Assert.Equal(3, Scenes.FindAll<MineSceneUiDamageInscriptionItem>().Count);
        Assert.Contains(game.Hero.Pickaxe.FindAll<Animator>(), animator =>
            animator is { Current: "MinePickaxeDig", IsPlaying: true }
        );
        Assert.Contains(game.Find<MineSceneHitEffects>().FindAll<Particles>(), chips => chips.IsPlaying);
        Assert.Contains(game.Host.PlayedClips, Sounds.PickaxeOuterHits.Contains);

        // Long enough for the combo to lapse, and for a second hit from the same press to show
        // itself.
        game.Wait(1.1f);
        Assert.Single(hits);
        Assert.Equal(0, game.Grid.Combo);
    }

    [Fact]
    public void AFallenWallTakesItsDamageNumbersWithIt()
    {
        using var game = TestGame.InMine(11, 1, Profiles.Middle.AtTier(11, minesDone: 5));
        game.Wait(1);
        game.Strike();
        var numbers = Scenes.FindAll<MineSceneUiDamageInscriptionItem>();
        Assert.Contains(numbers, number => number.Active);

        // The strike's number is still showing when the wall falls, so it must be removed with the
        // wall and not by running out.
        game.Smash();
        game.Wait(0.3f);

        Assert.DoesNotContain(Scenes.FindAll<MineSceneUiDamageInscriptionItem>(), number => number.Active);
    }

    [Fact]
    public void AMissCostsHealthAndStaminaCapsTheRateOfClicks()
    {
        using var game = TestGame.InMine(11, 5, Profiles.Middle.AtTier(11, minesDone: 5));
        game.SkipTo<MineSceneBossSection>();
        var hits = game.Record<MineSceneWallSectionHitEvent>();
        game.Strike();
        game.Miss();

        Assert.Equal((true, 1), (hits[^1].IsMiss, hits[^1].Combo));
        Assert.Equal(9, game.Hero.Pickaxe.Health);

        // Lets stamina recover, so that the count below starts from a rested pickaxe.
        game.Wait(2);
        hits.Clear();
        for (var i = 0; i < 20; i++)
        {
            // Clicks may miss and cost health. Refilling it leaves stamina as the only limit,
            // which lets 13 or 14 of the 20 through.
            game.Hero.Pickaxe.RefillHealth();
            game.ClickMine();
        }
        Assert.InRange(hits.Count, 13, 14);
    }

    [Fact]
    public void TheLineTurnsFromWallToWallAndStandsStillInAPause()
    {
        using var game = TestGame.InMine(0, 0, Newcomer);
        Assert.Equal((true, 1.4f), (game.Grid.AttackLine.IsHorizontal, game.Grid.AttackLine.MoveTime));
        // The first wall has a horizontal line, the one after it a vertical line.
        game.SkipTo<MineSceneWallSection>(wall => wall.Number > 0);
        var line = game.Grid.AttackLine;
        Assert.False(line.IsHorizontal);

        // One full MoveTime brings the line to 2.5; the pause must then keep it there.
        game.Wait(1.4f);
        Assert.Equal(2.5f, line.Position.Y, 0.01f);
        TimeManager.Instance.Hold(game);
        game.Wait(0.5f);
        Assert.Equal(2.5f, line.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, 0, FieldRulesType.FigureOnly)]
    [InlineData(11, 5, FieldRulesType.StartFigure)]
    public void ALayoutsOwnPointsMustAllGoBeforeNewOnesCome(int tier, int mine, FieldRulesType rules)
    {
        using var game = TestGame.InMine(tier, mine, Profiles.AfterTutorial.AtTier(tier, mine), hardcore: true);
        var wall = game.SkipTo<MineSceneWallSection>();
        var own = game.Grid.AttackPoints.Select(point => (point.X, point.Y)).ToList();
        Assert.Equal(rules, game.Grid.PointArea.RulesType);

        while (game.Grid.AttackPoints.Count is > 0 and var before)
        {
            // The strikes would otherwise bring the wall down before its points are used up.
            wall.Heal(wall.HealthMax);
            game.Wait(0.5f);
            Assert.Equal(before, game.Grid.AttackPoints.Count);
            game.Strike();
        }
        game.WaitUntil(() => game.Grid.AttackPoints.Count > 0, timeout: 2.2f);

        // With FigureOnly the same points return in the same order; with StartFigure the layout
        // gives way to other points.
        Assert.Equal(
            rules == FieldRulesType.FigureOnly,
            own.SequenceEqual(game.Grid.AttackPoints.Select(point => (point.X, point.Y)))
        );
    }

    [Fact]
    public void AFreeGridFillsUpWithLinkedFiguresAndThenIdlesWithoutAllocating()
    {
        using var game = TestGame.InMine(1, 0);
        game.Wait(6);
        var points = game.Grid.AttackPoints;
        Assert.Equal(game.Grid.PointArea.MaxPoints, points.Count);
        Assert.Distinct(points.Select(point => (point.X, point.Y)));
        Assert.Contains(points, point => point.LinkedPoints.Any());

        // Frames with the autosave or a clock's tick are allowed to.
        var allocatingFrames = 0;
        for (var frame = 0; frame < 180; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Steps the stage directly, so that what the driver allocates around a step is not
            // counted.
            game.Stage.Step(1f / TestGame.FramesPerSecond);
            allocatingFrames += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }
        Assert.InRange(allocatingFrames, 0, 7);
    }

    [Fact]
    public void ACrackAtTheEdgeIsClippedAndLeavesTheSharedTextureAlone()
    {
        var shared = Texture.Filled(4, 4, Color.Hex(0x808080));
        var wall = CrackPainter.Copy(shared);

        // The stamp is centred on the given pixel. At (0, 0) only a 2 by 2 corner of it lands on
        // the wall, and at (4, 4), just outside, a single pixel.
        CrackPainter.Paint(wall, Texture.Filled(3, 3, Color.White), 0, 0);
        CrackPainter.Paint(wall, Texture.Filled(3, 3, Color.White), 4, 4);

        // The colours are greys, so the lowest byte is enough to tell darker (#) from lighter (+)
        // and untouched (.).
        var shades = wall.Pixels.Select(pixel =>
            (pixel & 255) switch
            {
                < 0x80 => '#',
                > 0x80 => '+',
                _ => '.',
            }
        );
        // The crack darkens what it covers and lightens the row below it. Under the lower right
        // pixel that row is already off the texture.
        Assert.Equal("##.." + "##.." + "++.." + "...#", string.Concat(shades));
        Assert.Single(shared.Pixels.Distinct());
    }

    private static MineSceneAttackPoint?[,] EmptyMatrix() => new MineSceneAttackPoint?[19, 17];

    /// <summary>
    /// Builds a figure from a 6 by 6 grid, in which only the listed cells get a size and a type.
    /// Coordinates must lie between 0 and 5; others are dropped without an error.
    /// </summary>
    private static FieldFigure Figure(string id, params (int X, int Y)[] points)
    {
        var grid = new global::Deepward.Dto.FieldAttackPoint[6, 6];
        for (var x = 0; x < 6; x++)
        for (var y = 0; y < 6; y++)
            grid[x, y] = points.Contains((x, y))
                ? new()
                {
                    X = x,
                    Y = y,
                    Size = 2,
                    PointType = AttackPointType.Default,
                }
                : new() { X = x, Y = y };
        return new FieldFigure(new() { Id = id, Grid = grid });
    }
}
