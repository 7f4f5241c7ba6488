/*
 * Tests the engine's core on an empty game that Step and Wait move forward: scene loading, node
 * lifetimes, routines, tweens, animation, files and preferences. Callbacks add words to the shared
 * list _heard, and Heard joins them, so one comparison checks both what ran and in which order.
 * xUnit makes a new instance for each test, so the game and the words start afresh.
 */
namespace Vantorel.Tests;

public sealed class StageTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly List<string> _heard = [];

    private string Heard => string.Join(", ", _heard);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWholeSceneIsCreatedBeforeAnyOfItStartsAndOnlyKeptNodesOutliveIt()
    {
        var kept = NewProbe("kept");
        Scenes.Register("first", () => new Scene().With(NewProbe("a").With(NewProbe("b")), kept));
        Scenes.Register("second", () => new Scene());
        Scenes.Load("first");
        // Load merely requests the scene; its nodes are created during the next step.
        Assert.Empty(_heard);

        _game.Step();
        kept.KeepAcrossScenes();
        Scenes.Load("second");
        _game.Step();

        // Creation runs from children to parents, b before a, while start and destruction run from
        // parents to children. No "destroy kept" appears, as that node moved on to the second
        // scene.
        Assert.Equal("create b, create a, create kept, start a, start b, start kept, destroy a, destroy b", Heard);
        Assert.Same(kept, Scenes.Find<Probe>());
    }

    // Going to and fro between small scenes repaints nothing; once earlier scenes have left pictures on several pages,
    // the next scene has its own painted afresh, together on as few pages as they need.
    [Fact]
    public void ASceneLoadRepaintsThePicturesOnlyOnceTheyFillSeveralPages()
    {
        Scenes.Register("next", () => new Scene());
        var ring = Sprite.Load("Mine/Grid/ring");
        // Region takes a scale, so 64 divided by the width asks for the ring at 64 pixels wide.
        // The same scale is used below, so that a different texture can only mean a repaint.
        var first = ring.Region(64 / ring.Size.X).Texture;
        LoadAndDraw();
        Assert.False(first.IsReleased);
        Assert.Same(first, ring.Region(64 / ring.Size.X).Texture);

        // Each at a few sizes that the atlas packs.
        var grid = new[] { "dot", "glint", "halo", "ring", "shards", "slash" }.Select(name => "Mine/Grid/" + name);
        var buffs = new[] { "acid", "fire_1", "fire_2", "frost_1", "frost_2", "frost_3", "tnt" };
        var particles = new[] { "bubble", "chip", "dot", "flake", "plus", "smoke", "spark", "star", "web" };
        // The query is lazy: nothing is painted until Count runs it below. That assertion is
        // therefore also the step that fills the pages, with 22 pictures at four sizes each, and
        // must stay ahead of the next load.
        var pages = grid.Concat(buffs.Select(name => "Mine/Buffs/" + name))
            .Concat(particles.Select(name => "Particles/" + name))
            .Select(Sprite.Load)
            .SelectMany(sprite =>
                new[] { 100, 141, 200, 283 }.Select(pixels =>
                    sprite.Region(pixels / MathF.Max(sprite.Size.X, sprite.Size.Y)).Texture
                )
            )
            .Distinct();
        Assert.True(pages.Count() > 2, "The pictures should fill more than two pages");
        LoadAndDraw();
        Assert.True(first.IsReleased);
        Assert.NotSame(first, ring.Region(64 / ring.Size.X).Texture);

        void LoadAndDraw()
        {
            Scenes.Load("next");
            _game.Step();
            _game.Stage.Draw(new DrawList());
        }
    }

    [Fact]
    public void ADestroyedNodeStaysAmongItsSiblingsUntilTheFrameEnds()
    {
        var parent = _game.Add(new Node());
        var child = parent.Add(new Node());
        // Destroy only marks the node; it leaves its parent and stops being alive at the end of
        // the frame.
        child.Destroy();
        Assert.True(child.IsAlive);
        Assert.Single(parent.Children);

        _game.Step();

        Assert.False(child.IsAlive);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void RoutinesFollowTheirClockAndStopWhenHiddenWhileDelayedCallsGoOn()
    {
        // Two nodes, because hiding one must stop its routine but not its delayed call, while the
        // other's routines go on.
        var (node, hidden) = (_game.Add(new Node()), _game.Add(new Node()));
        node.StartRoutine(Say(Wait.Seconds(1), "game"));
        node.StartRoutine(Say(Wait.RealSeconds(1), "real"));
        node.StartRoutine(Say(Wait.Until(() => true), "condition"));
        hidden.StartRoutine(Say(Wait.Frame, "hidden"));
        hidden.Invoke(0.5f, () => _heard.Add("call"));
        node.Invoke(0.5f, () => _heard.Add("cancelled")).Stop();
        hidden.Active = false;
        // Even the condition that already holds waits for the next frame.
        Assert.Empty(_heard);

        // With game time stopped, the condition and the real second still pass, but the call due
        // after 0.5 and the game second do not move. Once the scale is back at 1, the call comes
        // first at 0.5 and then "game" at 1.
        Time.Scale = 0;
        _game.Wait(1);
        Assert.Equal("condition, real", Heard);

        Time.Scale = 1;
        _game.Wait(1);
        Assert.Equal("condition, real, call, game", Heard);
    }

    [Fact]
    public void AFailureIsLoggedAndTheFrameGoesOn()
    {
        _game.ExpectError("from a call");
        _game.ExpectError("from a tween");
        var node = _game.Add(new Node());
        node.Invoke(0, () => throw new InvalidOperationException("from a call"));
        Tween.After(node, 0, () => throw new InvalidOperationException("from a tween"));
        // Registered after the tween that throws and due in the same frame, so it shows that the
        // remaining tweens still run.
        Tween.After(node, 0, () => _heard.Add("went on"));

        _game.Step();

        Assert.Equal("went on", Heard);
    }

    [Fact]
    public void ATweenStartsFromWhereItsDelayEndsAndYoyosBack()
    {
        var node = _game.Add(new Node3D());
        node.MoveXTo(10, 1).Delay(1).Eased(Ease.Linear).Yoyo(2).OnComplete(() => _heard.Add("done"));
        // Moved during the delay, so the tween must start from 2: halfway to 10 is 6, where a
        // start from 0 would give 5.
        node.Position = new Vector3(2, 0, 0);

        _game.Wait(1.5f);
        Assert.Equal(6, node.Position.X, tolerance: 0.01);

        node.KillTweens(complete: true);
        // Two yoyo passes go out and back, so completing the tween ends at its start and not at
        // 10.
        Assert.Equal(2, node.Position.X);
        Assert.Equal("done", Heard);
    }

    [Fact]
    public void ShakesEndAtRestAlsoWhenKilledOrOverlaidByAMove()
    {
        var node = _game.Add(new Node3D());
        var killed = node.ShakePosition(Vector3.One, 5);
        node.ShakePosition(Vector3.One, 1);
        node.MoveTo(Vector3.UnitZ, 0.3f);
        // The move is over after 0.3 seconds, but both shakes still push the node off its target.
        // Killing the long one and letting the short one run out must take away exactly what each
        // had added.
        _game.Wait(0.5f);
        Assert.NotEqual(Vector3.UnitZ, node.WorldPosition);

        killed.Kill();
        _game.Wait(1);

        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, node.WorldPosition), tolerance: 1e-4);
    }

    [Fact]
    public void AClipsEventFiresOnceAndNeitherAtSpeedZeroNorWhileFadingOut()
    {
        var arm = _game.Add(new Node3D());
        var strike = new AnimationClip("strike", 0.6f) { Next = "idle" }
            .Track(arm, Channel.Y, (0, 0f), (0.25f, 2f))
            .Event(0.25f, "hit");
        var animator = arm.Attach(new Animator(strike, new AnimationClip("idle", 1) { Loops = true }));
        animator.Event += _heard.Add;

        animator.Play("strike");
        // Stops short of the event at 0.25 seconds. The strike would reach it during the fade of
        // 0.5 seconds, but a clip that is fading out must not fire.
        _game.Wait(0.2f);
        animator.Play("idle", fade: 0.5f);
        _game.Wait(1);
        animator.Play("strike");
        animator.Speed = 0;
        _game.Wait(1);
        Assert.Empty(_heard);

        animator.Speed = 1;
        // Past the event at 0.25 but before the clip ends at 0.6, so the arm holds its last key,
        // 2. A second later "idle" has taken over, and as it has no track for the arm, Y is back
        // at 0.
        _game.Wait(0.3f);
        Assert.Equal(2, arm.WorldPosition.Y);
        _game.Wait(1);
        Assert.Equal(("hit", "idle", 0f), (Heard, animator.Current, arm.WorldPosition.Y));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        var files = Application.Files;
        files.Write("save.txt", "first");
        files.Write("save.txt", "second");
        Assert.Equal("second", files.Read("save.txt"));

        _game.ExpectError("Cannot write save.txt");
        // A folder with the name of the temporary file makes the write fail before the old file is
        // replaced.
        Directory.CreateDirectory(Path.Combine(files.Folder, "save.txt.tmp"));
        files.Write("save.txt", "third");

        Assert.Equal("second", files.Read("save.txt"));
        // A path that leads out of the folder throws, unlike the failed write above, which is just
        // logged.
        Assert.Throws<ArgumentException>(() => files.Write("../save.txt", ""));
    }

    [Fact]
    public void DamagedPreferencesAreSetAside()
    {
        Application.Files.Write("preferences.json", "{ not json");

        // This first read loads the damaged file, falls back to the given 7 and puts the old text
        // aside under a new name.
        Assert.Equal(7, Preferences.GetInt("anything", 7));
        Assert.Equal("{ not json", Application.Files.Read("preferences.json.damaged-1"));
    }

    private Probe NewProbe(string name) => new(_heard) { Name = name };

    private IEnumerator<Wait> Say(Wait wait, string word)
    {
        yield return wait;
        _heard.Add(word);
    }

    private sealed class Probe(List<string> heard) : Node
    {
        protected override void OnCreate() => heard.Add($"create {Name}");

        protected override void OnStart() => heard.Add($"start {Name}");

        protected override void OnDestroy() => heard.Add($"destroy {Name}");
    }
}
