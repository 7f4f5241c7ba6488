/*
 * Reacts to scene changes by choosing one music track and a background loop of birds or wind,
 * fading between them. OnSceneChange does the work, and RefreshSceneSounds runs it again with the
 * current scene as both ends. The ids of the running bird and wind loops are kept, with zero
 * meaning none, so that a loop already playing is not started twice. Opening certain village
 * windows turns the birds down, and closing them turns the birds up again.
 */
namespace Vantorel.Deepward;

/// <summary>Chooses the music and the ambience of each scene.</summary>
public sealed class AudioController
{
    /// <summary>
    /// PlayOnly walks from the village number to the boss number, so track numbers must stay
    /// consecutive, with these two as first and last.
    /// </summary>
    public const int VillageMusicTrackNumber = 1;
    public const int MineMusicTrackNumber = 2;
    public const int MineBossMusicTrackNumber = 3;

    private const float FadeTime = 0.5f;
    private const float IndoorBirdsVolume = 0.4f;

    private static readonly AudioClip[] MineSounds =
    [
        .. Sounds.PickaxeMisses,
        .. Sounds.PickaxeOuterHits,
        .. Sounds.IncreaseDamages,
        .. Sounds.InstantDamages,
        .. Sounds.TickingDamages,
    ];

    private readonly AudioManager _audio = AudioManager.Instance;
    private int _birdsId;
    private int _windId;

    public AudioController()
    {
        _audio.CreateSoundPool(Sounds.Click);
        _audio.CreateSoundPool(Sounds.OpenWindow);
        _audio.CreateSoundPool(Sounds.CloseWindow);
        SceneManager.Instance.OnSceneChange += OnSceneChange;
        EventManager.Instance.Subscribe<WindowOpenEvent>(e => SetBirdsVolume(e.Window, IndoorBirdsVolume));
        EventManager.Instance.Subscribe<WindowCloseEvent>(e => SetBirdsVolume(e.Window, 1));
    }

    /// <summary>Brings the scene's music back after something else had the speakers.</summary>
    public void RefreshSceneSounds() =>
        OnSceneChange(SceneManager.Instance.CurrentScene, SceneManager.Instance.CurrentScene);

    private void OnSceneChange(string from, string to)
    {
        // Going from one mine to another takes the first branch, where LeaveMine keeps the pools,
        // so they need not be created again.
        if (from == ScenesNames.Mine)
            LeaveMine(to);
        else if (to is ScenesNames.Mine or ScenesNames.PvpArena)
            Array.ForEach(MineSounds, clip => _audio.CreateSoundPool(clip));

        switch (to)
        {
            case ScenesNames.Village:
                PlayOnly(Music.Village, VillageMusicTrackNumber);
                ChangeToBirds();
                break;
            case ScenesNames.Tiers:
                PlayOnly(Music.Village, VillageMusicTrackNumber);
                ChangeToWind();
                break;
            // The guarded case must come before the plain one. A missing selection does not match
            // the pattern and falls through to the ordinary mine music.
            case ScenesNames.Mine when Game.Runtime.Load<Mine>(RuntimeStorageKeys.SelectedMine) is { IsLast: true }:
                StartWind();
                PlayOnly(Music.MineBoss, MineBossMusicTrackNumber);
                break;
            case ScenesNames.Mine:
                StartWind();
                PlayOnly(Music.Mine, MineMusicTrackNumber);
                break;
            case ScenesNames.PvpArena:
                ChangeToWind();
                PlayOnly(Music.Mine, MineMusicTrackNumber);
                break;
        }
    }

    private void LeaveMine(string to)
    {
        // By now the selection may be another mine, so it cannot tell whether a boss was left behind.
        Sounds.MineBossHealing.Stop(FadeTime);
        // The pools stay when the next scene is also a mine, because the caller creates none in
        // that case.
        if (to != ScenesNames.Mine)
            Array.ForEach(MineSounds, _audio.DestroySoundPool);
    }

    private void PlayOnly(AudioClip music, int track)
    {
        for (var other = VillageMusicTrackNumber; other <= MineBossMusicTrackNumber; other++)
        {
            if (other != track)
                _audio.PauseMusic(true, other, FadeTime);
        }

        _audio.PlayOrContinueMusic(music, track, loop: true, fadeTime: FadeTime);
    }

    private void ChangeToBirds()
    {
        // Forgetting the id lets StartWind begin a new loop later; with the old id kept, the wind
        // would stay silent.
        _windId = 0;
        Sounds.Wind.Stop(FadeTime);
        Sounds.Flame.Stop(FadeTime);
        if (_birdsId == 0)
            _birdsId = Sounds.Birds.Play(loop: true, fadeTime: FadeTime);
    }

    private void ChangeToWind()
    {
        _birdsId = 0;
        Sounds.Birds.Stop(FadeTime);
        Sounds.Flame.Stop(FadeTime);
        StartWind();
    }

    private void StartWind()
    {
        // A held id means the wind is already blowing, so going from a mine to the tiers carries
        // the same loop on.
        if (_windId == 0)
            _windId = Sounds.Wind.Play(loop: true, autoPausable: true, fadeTime: FadeTime);
    }

    private void SetBirdsVolume(WindowBase window, float volume)
    {
        // The "or" parts belong to the type pattern, so the id check covers all four windows:
        // without birds, none of them sets a volume.
        if (_birdsId > 0 && window is WindowWorkshop or WindowShop or WindowBlacksmith or WindowTorchesMerchant)
            _audio.SetSoundVolume(_birdsId, volume);
    }
}
