/*
 * Ends a run at one of two doors, each of which passes by itself when reached or waits for a
 * click. For the ordinary door that depends on whether the mine is complete, for the last one on
 * whether the next tier is locked. Passing is followed by MineSceneEndGameEvent, except when the
 * last door has just been unlocked: then it loads the tier scene itself.
 */
namespace Vantorel.Deepward;

/// <summary>The end of an ordinary mine. It opens to a click the first time, and stands open ever after.</summary>
public sealed class MineSceneDoorSection : MineSceneSection, IPointerTarget
{
    private const float OpenTime = 1;

    private readonly DoorModel _door = new();
    private readonly Mine _selectedMine = Game.SelectedMine;
    private bool _isOpening;

    public override void Initialize(int number, MineSceneHero hero)
    {
        base.Initialize(number, hero);
        Add(_door);
        if (_selectedMine.IsComplete)
            _door.Animator.Play("Open");
    }

    public override void SetReady()
    {
        base.SetReady();
        if (_selectedMine.IsComplete)
            SetPassed(0);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (_selectedMine.IsComplete || _isOpening)
            return;
        // Set before the wait, so that a second click within that second cannot schedule another
        // pass and another end event.
        _isOpening = true;
        _door.Animator.Play("Open");
        Sounds.Door.Play();
        Invoke(OpenTime, () => SetPassed(0));
    }

    /// <summary>
    /// Both ways through the door end here: the end event comes one second after arrival in a
    /// completed mine, and two seconds after the click otherwise.
    /// </summary>
    protected override void SetPassed(float delay)
    {
        base.SetPassed(delay);
        Invoke(OpenTime, () => EventManager.Instance.Publish(new MineSceneEndGameEvent()));
    }
}

/// <summary>The gate behind a tier's boss. It stays shut until the next tier has been paid for.</summary>
public sealed class MineSceneLastDoorSection : MineSceneSection, IPointerTarget
{
    private const float OpenTime = 1;
    private const float PassDelay = 0.3f;

    private readonly LastDoorModel _door = new();
    /// <summary>
    /// With tier 2 selected, a first closed tier of 3 locks the gate and one of 4 does not. If no
    /// tier is closed, the null number equals nothing and the gate stands open.
    /// </summary>
    private readonly bool _isNextTierLocked =
        Game.Player.Dungeon.Tiers.FirstOrDefault(tier => !tier.IsOpen)?.Number == Game.SelectedTier.Number + 1;
    private bool _isOpened;

    public override void Initialize(int number, MineSceneHero hero)
    {
        base.Initialize(number, hero);
        Add(_door);
        if (!_isNextTierLocked)
            _door.Animator.Play("Open");
    }

    public override void SetReady()
    {
        base.SetReady();
        if (_isNextTierLocked)
            return;
        SetPassed(PassDelay);
        Invoke(OpenTime, () => EventManager.Instance.Publish(new MineSceneEndGameEvent()));
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (_isOpened || !_isNextTierLocked)
            return;
        _isOpened = true;
        WindowManager
            .Instance.Show<WindowLastMineComplete>(withSound: false)
            .Initialize(onUnlockTier: () => StartRoutine(OpenDoors()));
    }

    private IEnumerator<Wait> OpenDoors()
    {
        _door.Animator.Play("Open");
        Sounds.LastDoor.Play();
        yield return Wait.Seconds(OpenTime);

        SetPassed(PassDelay);
        yield return Wait.Seconds(OpenTime);

        MineHelper.ClearTempStorage(true);
        SceneManager.Instance.LoadScene(ScenesNames.Tiers);
    }
}
