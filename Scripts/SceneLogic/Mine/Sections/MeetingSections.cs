namespace Vantorel.Deepward;

/// <summary>The end of the very first mine, where the blacksmith leads the player up to the village.</summary>
public sealed class MineSceneBlacksmithSection : MineSceneSection
{
    private readonly BlacksmithModel _blacksmith = new();

    public override void SetReady()
    {
        base.SetReady();
        StartRoutine(PlayAnimation());
    }

    protected override void Build() => Add(_blacksmith);

    private IEnumerator<Wait> PlayAnimation()
    {
        _blacksmith.Animator.Play("anim");
        yield return Wait.Seconds(0.6f);

        SetPassed(0.3f);
        yield return Wait.Seconds(0.25f);

        MineHelper.AddEndMiningEventToAnalytics(isComplete: true, isAlreadyCompleted: false);
        MineHelper.ClearTempStorage(true);
        SceneManager.Instance.LoadScene(ScenesNames.Village, new WindowFadeSettings(1, Color.White));
    }
}

/// <summary>The end of the deepest mine. It is never passed: the story goes on in the prestige window.</summary>
public sealed class MineSceneGodSection : MineSceneSection
{
    private const float EntranceTime = 1.85f;

    private readonly GodModel _god = new GodModel().Hidden();

    public override void SetReady()
    {
        base.SetReady();
        StartRoutine(PlayAnimation());
    }

    protected override void Build() => Add(_god);

    private IEnumerator<Wait> PlayAnimation()
    {
        _god.Active = true;
        _god.Animator.Play("animtion0");
        yield return Wait.Seconds(EntranceTime);

        _god.Animator.Play("cycle");
        WindowManager.Instance.Show<WindowPrestige>();
    }
}
