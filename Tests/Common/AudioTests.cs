/*
 * Plays clips through the audio manager inside a test game and checks ids, pausing, muting and the
 * loops that a scene leaves sounding. Each test opens its game before it touches the manager,
 * which is one static instance, and moves time on where needed with Step or Wait. Results are read
 * from the returned ids, from IsPlaying, or from Playing, which gathers the sources that sound at
 * that moment.
 */
namespace Vantorel.Tests;

public sealed class AudioTests
{
    private static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void SoundIdsStayPositiveUnderALoopAndStartOverInSilence()
    {
        using var game = TestGame.Empty();
        Audio.CreateSoundPool(Sounds.Click);
        var loop = Sounds.Wind.Play(loop: true);
        for (var i = 0; i < short.MaxValue; i++)
            Audio.StopSound(Sounds.Click.Play());

        Assert.Equal(2, loop);
        // The wind holds id 2 and the 32767 clicks take 3 to 32769, so this one gets 32770, which
        // no longer fits a short.
        Assert.Equal(short.MaxValue + 3, Sounds.Click.Play());
        Assert.Equal(2, Audio.Children.Count);

        Audio.StopSound(loop, fadeTime: 0.5f);
        // Ids start over at 1 once nothing sounds, so the wait has to outlast both the last click
        // and the half-second fade.
        game.Wait(Sounds.Click.Length + 1);
        Assert.Equal(1, Sounds.Click.Play());
    }

    [Fact]
    public void OnlyAutoPausableSoundsWaitWhileTheGameIsPaused()
    {
        using var game = TestGame.Empty();
        var (waiting, running) = (Sounds.Door.Play(autoPausable: true), Sounds.Door.Play());

        game.Step();
        Time.Scale = 0;
        game.Step(2);
        Assert.Equal((false, true), (Audio.IsPlaying(waiting), Audio.IsPlaying(running)));

        game.Wait(Sounds.Door.Length + 1);
        Time.Scale = 1;
        game.Step();
        Assert.Equal((true, false), (Audio.IsPlaying(waiting), Audio.IsPlaying(running)));
    }

    [Fact]
    public void MutingReachesPooledSoundsAndOutlivesTheRun()
    {
        using var game = TestGame.Blank();
        Audio.SetSoundsMuted(true);
        Sounds.Click.Play();
        Assert.True(Assert.Single(Playing()).Mute);

        game.Relaunch();
        Assert.Equal((true, false), (Audio.IsSoundsMuted, Audio.IsMusicMuted));
    }

    [Fact]
    public void EachSceneHasItsMusicAndAmbienceAndTheVillageTuneCarriesOn()
    {
        using var game = TestGame.Blank();
        var tier = game.Player.Dungeon.Tiers[0];

        Visit(ScenesNames.Village, Sounds.Birds, Music.Village);
        Visit(ScenesNames.Tiers, Music.Village, Sounds.Wind);
        Game.Select(tier, tier.Mines[^1]);
        Visit(ScenesNames.Mine, Music.MineBoss, Sounds.Wind);
        Sounds.MineBossHealing.Play(loop: true);
        Game.Select(tier, tier.Mines[^2]);
        Visit(ScenesNames.Mine, Music.Mine, Sounds.Wind);
        Visit(ScenesNames.Village, Sounds.Birds, Music.Village);

        // The village was entered twice, yet its tune was started once: it resumes instead of
        // playing anew.
        Assert.Single(game.Host.PlayedClips, Music.Village);
        Assert.Single(game.Host.PlayedClips, Sounds.Wind);

        void Visit(string scene, params AudioClip[] loops)
        {
            Scenes.Register(scene, () => new Scene());
            game.GoTo(scene);
            game.Wait(0.6f);
            // Sources are sorted by clip name, so callers must list their loops in that order.
            Assert.Equal(loops, Playing().Select(source => source.Clip).OrderBy(clip => clip?.Name));
        }
    }

    private static List<AudioSource> Playing() => Audio.FindAll<AudioSource>().FindAll(source => source.IsPlaying);
}
