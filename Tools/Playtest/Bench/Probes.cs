using System.Diagnostics;
using Raylib_cs;
using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>
/// What the benchmark measures, each in a fresh process so that first uses count. A probe prints one
/// "name value" line for each figure; times are in milliseconds and memory in megabytes.
/// </summary>
internal static class Probes
{
    private const int SceneChanges = 200;

    /// <summary>"steps-late" runs <see cref="Steps"/> with the late profile.</summary>
    private const string StepsOf = "steps-";

    /// <summary>"held-late" runs <see cref="Held"/> with the late profile.</summary>
    private const string HeldOf = "held-";

    private const int HeldFrames = 400;

    private static double Megabytes => Environment.WorkingSet / 1e6;

    public static int Run(string name, int fights)
    {
        if (name.StartsWith(StepsOf, StringComparison.Ordinal))
            return Steps(ProfileOf(name[StepsOf.Length..]), fights);
        var pictures = name == "bare" ? Task.CompletedTask : Game.ReadPicturesAhead();
        using var window = GameWindow.Open(1280, 720)
            ?? throw new PlaytestException("The display gave no window to draw in");

        // A player spends longer than this on the title screen.
        if (name != "launch")
            pictures.Wait();
        switch (name)
        {
            case "bare":
                Bare(window);
                break;
            case "launch":
                Launch(window);
                break;
            case var held when held.StartsWith(HeldOf, StringComparison.Ordinal):
                Held(window, ProfileOf(held[HeldOf.Length..]));
                break;
            default:
                Play(window, ProfileOf(name));
                break;
        }
        return 0;
    }

    /// <summary>A player at the fifth tier, or one at the last who owns everything.</summary>
    public static Profile ProfileOf(string name) =>
        name switch
        {
            "early" => Profiles.Reached(tier: 5, minesDone: 5),
            "late" => OwningEverything(Profiles.Late),
            _ => throw new UsageException("No such probe."),
        };

    private static void Report(string name, double value) => Console.WriteLine($"{name} {value:F4}");

    private static void Bare(GameWindow window)
    {
        Frame();
        Report(BenchVerb.FirstFrame, 0);
        Report("frame", Samples.Of(600, Frame).Median);
        Report("memory", Megabytes);

        void Frame()
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            window.Present();
        }
    }

    // The executable's own steps, for a player who has accepted the terms.
    private static void Launch(GameWindow window)
    {
        var saves = Directory.CreateTempSubdirectory("deepward-");
        using (var renderer = new Renderer())
        using (var host = new DesktopHost(saves.FullName))
        using (var stage = new Stage(host))
        {
            Preferences.SetInt(AgreementsSceneController.AcceptedKey, 1);
            Game.Start();
            stage.Step(1f / TestGame.FramesPerSecond);
            var list = new DrawList();
            stage.Draw(list);
            renderer.Draw(list);
            window.Present();
            Report(BenchVerb.FirstFrame, 0);
        }
        saves.Delete(recursive: true);
    }

    /// <summary>
    /// Where the time of one fight frame goes. A few rounds into the busiest fight, reached straight from the map, the
    /// game is held and the same frame drawn again and again: the medians of building its draw list, of handing it to
    /// the driver on this thread, of then waiting for the driver's own threads to finish its pixels, and of showing it;
    /// then, with the driver waited for after each, of its opaque meshes, the rest of its world and its interface.
    /// </summary>
    private static void Held(GameWindow window, Profile profile)
    {
        using var renderer = new Renderer();
        using var game = TestGame.Blank(profile.With("tnt_1", 50));
        // Every frame on the way is drawn, so that the held frame finds its pictures and meshes already handed over.
        _ = new FrameRecorder(game, window, renderer);
        var tier = game.Player.Dungeon.LastOpenedTier;
        Game.Select(tier, tier.Mines[^1]);
        game.GoTo(ScenesNames.Mine);
        game.SkipTo<MineSceneBossSection>();
        Fight(game, rounds: 5);

        var list = new DrawList();
        var (build, submit, pixels, show, whole) = (
            new Samples(),
            new Samples(),
            new Samples(),
            new Samples(),
            new Samples()
        );
        for (var i = 0; i < HeldFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Stage.Draw(list);
            var built = Stopwatch.GetTimestamp();
            renderer.Draw(list);
            var handed = Stopwatch.GetTimestamp();
            Renderer.Finish();
            var drawn = Stopwatch.GetTimestamp();
            window.Present();
            var shown = Stopwatch.GetTimestamp();
            build.Add(Stopwatch.GetElapsedTime(start, built).TotalMilliseconds);
            submit.Add(Stopwatch.GetElapsedTime(built, handed).TotalMilliseconds);
            pixels.Add(Stopwatch.GetElapsedTime(handed, drawn).TotalMilliseconds);
            show.Add(Stopwatch.GetElapsedTime(drawn, shown).TotalMilliseconds);
            whole.Add(Stopwatch.GetElapsedTime(start, shown).TotalMilliseconds);
        }
        Report("held", whole.Median);
        Report("held-build", build.Median);
        Report("held-submit", submit.Median);
        Report("held-pixels", pixels.Median);
        Report("held-show", show.Median);

        // Then each part on its own: handed over and filled before the next is begun.
        Samples[] parts = [new(), new(), new()];
        var partStart = 0L;
        renderer.PartDone = part =>
        {
            Renderer.Finish();
            var now = Stopwatch.GetTimestamp();
            parts[(int)part].Add(Stopwatch.GetElapsedTime(partStart, now).TotalMilliseconds);
            partStart = now;
        };
        for (var i = 0; i < HeldFrames / 2; i++)
        {
            game.Stage.Draw(list);
            partStart = Stopwatch.GetTimestamp();
            renderer.Draw(list);
            window.Present();
        }
        renderer.PartDone = null;
        Report("held-opaque", parts[(int)FramePart.Opaque].Median);
        Report("held-see-through", parts[(int)FramePart.SeeThrough].Median);
        Report("held-interface", parts[(int)FramePart.Interface].Median);
    }

    private static void Play(GameWindow window, Profile profile)
    {
        using var renderer = new Renderer();
        using var game = TestGame.Blank(profile.With("tnt_1", 50));
        var frames = new FrameRecorder(game, window, renderer);
        var tier = game.Player.Dungeon.LastOpenedTier;

        GoToTheFight(game, frames.Record);
        Report("fight", frames.Record(() => Fight(game)).Median);
        Report("fight-logic", frames.Logic.Median);
        Report("slow-frame", frames.All.Percentile(0.99));
        Report("scene-load", frames.LongestWhileLoading);
        Report("memory", Megabytes);
        var (cores, main) = frames.ShareOfCores(() => Fight(game));
        Report("fight-cores", cores);
        if (main is { } share)
            Report("fight-cores-main", share);

        frames.IsDrawing = false;
        Game.Select(tier, tier.Mines[1]);
        game.GoTo(ScenesNames.Mine);
        game.Wait(3);
        Idle(game);

        var settled = ChangeScenes(game, frames, SceneChanges / 10);
        Report("memory-growth", ChangeScenes(game, frames, SceneChanges) / settled);
    }

    /// <summary>
    /// The way to the busiest fight as <see cref="Play"/> takes it, without a window, and then so many fights in a row:
    /// the median time and the bytes of the game's own step in a fight frame, with no drawing to share the caches.
    /// </summary>
    public static int Steps(Profile profile, int fights)
    {
        using var game = TestGame.Blank(profile.With("tnt_1", 50));
        GoToTheFight(game, play =>
        {
            play();
            return [];
        });
        var (times, bytes) = (new Samples(), new Samples());
        game.AroundFrame = step =>
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            step();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        for (var i = 0; i < fights; i++)
            Fight(game);
        game.AroundFrame = null;
        Report("fight-logic", times.Median);
        Report("fight-bytes", bytes.Average());
        Report("fight-bytes-median", bytes.Median);
        return 0;
    }

    // The village strolled through, its windows and the shop looked into, a mine played: what a player has done before
    // the fight, which leaves its traces in the scene. Where frames are recorded, the village and the shop report theirs.
    private static void GoToTheFight(TestGame game, Func<Action, Samples> record)
    {
        var tier = game.Player.Dungeon.LastOpenedTier;
        game.GoTo(ScenesNames.Village);
        var village = record(() => Stroll(game));
        record(() => OpenTheWindows(game));
        var shop = record(() => Browse(game));
        if (village is [_, ..])
        {
            Report("village", village.Median);
            Report("shop", shop.Median);
        }
        game.GoTo(ScenesNames.Tiers);
        record(() => game.Wait(2));
        Game.Select(tier, tier.Mines[1]);
        game.GoTo(ScenesNames.Mine);
        record(() => new Miner(game).PlayMine());
        Game.Select(tier, tier.Mines[^1]);
        game.GoTo(ScenesNames.Mine);
        game.SkipTo<MineSceneBossSection>();
    }

    // Ten seconds of an untouched mine, with the host's clock running so that the seconds tick. Only the frames that
    // tick or save may allocate. The driver's own step allocates, so the stage is stepped here.
    private static void Idle(TestGame game)
    {
        var profile = Path.Combine(game.DataDirectory, Player.FileName);
        var (ticked, saves, ticks) = (false, 0, 0);
        var idleBytes = 0L;
        var times = new Samples();
        Vantorel.Common.EventHandler<SecondsTickEvent> onTick = _ => ticked = true;
        Vantorel.Common.EventHandler<UnscaledSecondsTickEvent> onRealTick = _ => ticked = true;
        EventManager.Instance.Subscribe(onTick);
        EventManager.Instance.Subscribe(onRealTick);
        for (var frame = 0; frame < 10 * TestGame.FramesPerSecond; frame++)
        {
            ticked = false;
            var savedAt = File.GetLastWriteTimeUtc(profile);
            game.Host.UtcNow += TimeSpan.FromSeconds(1.0 / TestGame.FramesPerSecond);
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Stage.Step(1f / TestGame.FramesPerSecond);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            Application.Files.Flush();
            var saved = File.GetLastWriteTimeUtc(profile) != savedAt;
            (saves, ticks) = (saves + (saved ? 1 : 0), ticks + (ticked ? 1 : 0));
            if (!saved && !ticked)
                idleBytes += bytes;
        }
        EventManager.Instance.Unsubscribe(onTick);
        EventManager.Instance.Unsubscribe(onRealTick);
        if (saves == 0 || ticks == 0)
            throw new PlaytestException($"Ten idle seconds in the mine saved {saves} times and ticked {ticks} times");
        Report("logic", times.Median);
        Report("idle-bytes", idleBytes);
    }

    private static void Stroll(TestGame game)
    {
        foreach (var place in Scenes.FindAll<VillageSceneCharacter>())
        {
            game.LookAt(place);
            game.Wait(1);
        }
    }

    private static void OpenTheWindows(TestGame game)
    {
        Look<WindowBlacksmith>();
        Look<WindowWorkshop>();
        Look<WindowTorchesMerchant>();
        Look<WindowInventory>();
        Look<WindowUpgrade>();
        Look<WindowSettings>();

        void Look<T>()
            where T : WindowBase, new()
        {
            var window = WindowManager.Instance.Show<T>(withCurrencies: true);
            game.Wait(1.5f);
            window.Close();
            game.Wait(0.5f);
        }
    }

    private static void Browse(TestGame game)
    {
        var shop = WindowManager.Instance.Show<WindowShop>(withCurrencies: true);
        shop.OpenCrystals();
        game.Wait(1);
        foreach (var tab in shop.FindAll<Tab>())
        {
            game.Click(tab);
            game.Wheel(Screen.Size / 2, -5);
            game.Wait(1);
        }
        shop.Close();
    }

    // Frost, acid, fire and TNT at once, on a boss that is not allowed to fall.
    private static void Fight(TestGame game, int rounds = 12)
    {
        for (var round = 0; round < rounds; round++)
        {
            foreach (
                var ability in (AbilityType[])
                    [AbilityType.Freezing, AbilityType.Acid, AbilityType.ExplosiveStrike, AbilityType.Tnt]
            )
            {
                game.Wall.Heal(game.Wall.HealthMax);
                game.Hero.ApplyAbility(ability);
            }
            game.Hero.Pickaxe.RefillHealth();
            game.Strike();
            game.Wait(0.3f);
        }
    }

    private static double ChangeScenes(TestGame game, FrameRecorder frames, int count)
    {
        string[] round = [ScenesNames.Village, ScenesNames.Tiers, ScenesNames.Mine, ScenesNames.Mine];
        var tier = game.Player.Dungeon.LastOpenedTier;
        for (var i = 0; i < count; i++)
        {
            Game.Select(tier, tier.Mines[1]);
            game.GoTo(round[i % round.Length]);
            frames.Draw();
        }
        // The renderer lets go of what was collected in its next frame.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        frames.Draw();
        return Megabytes;
    }

    private static Profile OwningEverything(Profile profile)
    {
        var data = Assets.ReadText("Static/StaticData.json").FromJson<StaticData>()
            ?? throw new InvalidDataException("No static data");
        profile = data
            .Pickaxes.Where(pickaxe => pickaxe.Type == PickaxeType.Blacksmith)
            .Aggregate(profile, (owner, pickaxe) => owner.WithPickaxe(pickaxe.Id));
        profile = data.Torches.Aggregate(profile, (owner, torch) => owner.WithTorch(torch.Id));
        return data
            .Resources.Select(item => item.Id)
            .Concat(data.Hilts.Select(hilt => hilt.Id))
            .Aggregate(profile, (owner, id) => owner.With(id, 250));
    }
}
