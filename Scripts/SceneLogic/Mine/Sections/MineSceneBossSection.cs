/*
 * Adds a healing rhythm to a wall. SetReady starts HealingCycle, which waits and then launches
 * Healing as a separate routine, again and again; each burst restores health in small steps under
 * a looping sound. Passing the section stops both routines and the sound, and destruction stops
 * the sound too.
 */
namespace Vantorel.Deepward;

/// <summary>The guardian of a tier's last mine: a wall that heals itself every so often.</summary>
public sealed class MineSceneBossSection : MineSceneWallSection
{
    private const float HealStep = 0.1f;
    private const float SoundFade = 0.3f;

    // The first boss is meant to win the first fight.
    private const int LessonHealingFactor = 3;

    private readonly BossModel _model;

    public MineSceneBossSection()
        : base(new Vector3(0, 0, 0.6f)) => _model = new BossModel(SelectedTier.Number + 1);

    public override SectionType SectionType => SectionType.Boss;

    private TierBoss Boss => Game.StaticData.TierBosses[SelectedTier.Number];

    /// <summary>
    /// Applied twice, to the wait and to the amount: at 3, a timeout of 30 seconds and a heal of 5
    /// percent become 10 seconds and 15 percent.
    /// </summary>
    private static int HealingFactor =>
        Game.Tutorial.IsStepComplete(TutorialStepIds.FirstTimeDiedOnBoss) ? 1 : LessonHealingFactor;

    public override void SetReady()
    {
        base.SetReady();
        // Acid may have broken the boss inside the base call, and a cycle started now would come
        // after the stop in SetPassed.
        if (!IsBroken)
            StartRoutine(HealingCycle());
    }

    protected override void OnDestroy() => AudioManager.Existing?.StopSound(Sounds.MineBossHealing);

    protected override Node3D InitializeItem()
    {
        ItemId = $"tier_{SelectedTier.Number}_boss";
        return _model;
    }

    protected override float InitializeHealth() => Toughen(Boss.Health);

    protected override void OnSetReady() { }

    protected override void OnHit()
    {
        _model.Flinch();
        base.OnHit();
    }

    protected override void SetPassed(float delay)
    {
        base.SetPassed(delay);
        // A burst cut short never reaches its own stop call, so the looping sound is ended here.
        StopAllRoutines();
        Sounds.MineBossHealing.Stop();
    }

    protected override void DropItems()
    {
        base.DropItems();
        // The returned number is used as the amount dropped; nothing is rolled against it here.
        DropItem(Boss.DropItemId, MineHelper.GetBossDropChance(Boss), 0);
    }

    private IEnumerator<Wait> HealingCycle()
    {
        var timeout = (float)Boss.HealTimeout / HealingFactor;
        yield return Wait.Seconds(timeout);
        while (true)
        {
            StartRoutine(Healing());
            // The burst runs alongside this wait, so its duration is added to keep a full pause
            // between bursts. With a timeout of 10 and a duration of 3, bursts start at about 10,
            // 23 and 36 seconds.
            yield return Wait.Seconds(timeout + Boss.HealDuration);
        }
    }

    private IEnumerator<Wait> Healing()
    {
        _model.Animator.Play("HealingStart");
        AudioManager.Instance.PlaySound(Sounds.MineBossHealing, loop: true, autoPausable: true, fadeTime: SoundFade);

        // Rounded because 0.1 is inexact as a float and a plain cast could lose a step. Two
        // seconds make 20 parts; 5 percent of 1000 health is then 2.5 per part.
        var parts = (int)MathF.Round(Boss.HealDuration / HealStep);
        var part = Boss.HealPercent * HealingFactor * (HealthMax / 100) / parts;
        for (var i = 0; i < parts; i++)
        {
            Heal(part);
            yield return Wait.Seconds(HealStep);
        }

        _model.Animator.Play("HealingStop");
        Sounds.MineBossHealing.Stop(SoundFade);
    }
}
