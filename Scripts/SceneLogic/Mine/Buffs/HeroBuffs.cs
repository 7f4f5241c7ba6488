namespace Vantorel.Deepward;

/// <summary>Something that lies on the hero and shows in the HUD's list of buffs.</summary>
public abstract class MineSceneHeroBuff : Node
{
    /// <summary>The buff is being taken off the hero.</summary>
    public virtual void Clear() { }
}

/// <summary>Only a mark: the prestige's bonuses are applied where damage and drops are worked out.</summary>
public sealed class MineSceneHeroPrestigeBuff : MineSceneHeroBuff;

/// <summary>A hero buff that counts its seconds down and then takes itself off.</summary>
public abstract class MineSceneHeroTimedBuff(MineSceneHero hero) : MineSceneHeroBuff
{
    /// <summary>The whole seconds left after the present one.</summary>
    public int TimeLeft { get; protected set; }

    protected MineSceneHero Hero => hero;

    public override void Clear()
    {
        TimeLeft = 0;
        StopAllRoutines();
    }

    protected void StartCountdown(int seconds)
    {
        TimeLeft = seconds;
        StartRoutine(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        while (TimeLeft > 0)
        {
            TimeLeft--;
            yield return Wait.Seconds(1);
        }
        hero.RemoveBuff(this);
    }
}

/// <summary>More damage for some minutes. What is left of them when the hero leaves is kept for the next run.</summary>
public sealed class MineSceneHeroDamagePotionBuff(MineSceneHero hero, Potion potion) : MineSceneHeroTimedBuff(hero)
{
    private readonly IStorageService _storage = Game.Runtime;

    public Potion Potion => potion;

    private int FullTime => potion.Time * 60;

    public void Refresh() => TimeLeft = FullTime;

    protected override void OnCreate()
    {
        var kept = _storage.Load<int>(RuntimeStorageKeys.DamagePotionTimeLeft);
        _storage.Remove(RuntimeStorageKeys.DamagePotionTimeLeft);
        StartCountdown(kept > 0 ? kept : FullTime);
    }

    protected override void OnDestroy()
    {
        if (TimeLeft > 0)
            _storage.Save(RuntimeStorageKeys.DamagePotionTimeLeft, TimeLeft);
    }
}

/// <summary>The acid that clings to the hero's pickaxe and carries its stacks on to the next wall.</summary>
public sealed class MineSceneHeroAcidBuff(MineSceneHero hero) : MineSceneHeroTimedBuff(hero)
{
    public Static.AbilityLevel Acid { get; } = Game.Player.Abilities.Acid.StaticLevel;

    /// <summary>The stacks carried.</summary>
    public int Stuck { get; private set; } = 1;

    public void UpdateTime()
    {
        TimeLeft = Acid.Duration;
        Stuck++;
    }

    protected override void OnCreate()
    {
        this.Listen<MineSceneSectionReadyEvent>(OnSectionReady);
        StartCountdown(Acid.Duration);
    }

    private void OnSectionReady(MineSceneSectionReadyEvent e)
    {
        if (TimeLeft < 1)
            return;
        if (e.Section is MineSceneMonsterSection)
            Hero.RemoveBuff(this);
        else
            e.Section.AddBuff(AbilityType.Acid);
    }
}
