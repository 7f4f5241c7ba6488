/*
 * Decides when a monster strikes, casts, flees or stands frozen, and calls methods such as
 * OnStartAttack to show it. Appear leads to BeginFight, which starts AttackState and AbilityState
 * as two endless clocks that meet in State: whichever finds the monster free takes it through
 * WindUp. An action then has two stages, a timed wind-up and a clip, and takes effect only when
 * the clip's event reaches OnAnimationEvent. EndAction closes it in either stage, so a cancelled
 * action does no harm even if its event still arrives.
 */
namespace Vantorel.Deepward;

/// <summary>
/// A monster's mind. Its blows and its spells each run on their own clock and take turns; the torch cancels a blow and
/// drives it out of reach, and frost cancels everything.
/// </summary>
public abstract partial class MineSceneMonster : Node3D
{
    private const float StunTime = 3;
    private const float WoundedShare = 0.5f;
    private const int WoundedAttackSpellRoll = 30;

    private readonly Monster _staticMonster;
    private readonly MineSceneMonsterSection _section;
    /// <summary>
    /// Stays set after the spell ends, until the next one is wound up, so State and not this field
    /// tells whether a spell is in progress.
    /// </summary>
    private MonsterAbility? _castingAbility;
    /// <summary>
    /// The wind-up's waiting routine, kept so that EndAction can stop it before it releases the
    /// clip.
    /// </summary>
    private Routine? _cast;
    private Routine? _stun;
    private bool _hasAppeared;

    protected MineSceneMonster(Monster staticMonster, MineSceneMonsterSection section)
    {
        _staticMonster = staticMonster;
        _section = section;
        _data = new MonsterDataReferences(staticMonster.Type);
        Model = MonsterModel.Of(staticMonster.Type);
    }

    /// <summary>Out of the pickaxe's reach: not yet come forward, or driven back by the torch.</summary>
    public bool IsAway { get; private set; } = true;

    public bool IsDead { get; private set; }
    public bool IsScared { get; private set; }
    public bool IsStunned { get; private set; }

    /// <summary>The action being wound up or played; there is only ever one.</summary>
    public MonsterStateType State { get; private set; }

    /// <summary>Whether having no spells at all is a mistake in the balance data.</summary>
    protected virtual bool NeedsAbilities => true;

    private bool IsFree => State == MonsterStateType.None && !IsStunned;

    public static MineSceneMonster Create(Monster monster, MineSceneMonsterSection section) =>
        monster.Type switch
        {
            MonsterType.Spider => new MineSceneMonsterSpider(monster, section),
            MonsterType.Golem => new MineSceneMonsterGolem(monster, section),
            MonsterType.Demon => new MineSceneMonsterDemon(monster, section),
            _ => throw new ArgumentOutOfRangeException(nameof(monster), monster.Type, null),
        };

    public void Appear()
    {
        if (!IsDead)
            StartRoutine(ComeForward());
    }

    public void Damage()
    {
        if (!IsDead)
            OnTakeDamage();
    }

    public void AddBuff(AbilityType type)
    {
        if (IsDead)
            return;
        if (type == AbilityType.Freezing)
            SetStun();
        ShowBuff(type, true);
    }

    public void RemoveBuff(AbilityType type)
    {
        if (!IsDead)
            ShowBuff(type, false);
    }

    public void Death()
    {
        if (IsDead)
            return;
        // Sent before the routines stop, and whether or not an action was in progress.
        PublishEndAction();
        // Ends both clocks, a wind-up and a stun together, so neither a release nor a thaw can
        // follow the death.
        StopAllRoutines();
        IsDead = true;
        OnDeath();
    }

    protected override void OnCreate()
    {
        this.Listen<MineSceneTorchUseEvent>(OnTorchUse);
        Model.Animator.Event += OnAnimationEvent;
    }

    protected virtual void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "OnGetAttackCallback":
                SetEndAttack();
                break;
            case "OnGetAbilityCallback" or "OnGetAbility1Callback" or "OnGetAbility2Callback":
                SetEndUseAbility();
                break;
        }
    }

    private void BeginFight()
    {
        _hasAppeared = true;
        IsAway = false;
        StartRoutine(AttackState());
        StartRoutine(AbilityState());
        CheckPosition();
    }

    private IEnumerator<Wait> AttackState()
    {
        var delay = MonstersHelper.GetMonsterAttackDelayTime(_staticMonster);
        while (true)
        {
            yield return Wait.Frame;
            // Runs on while the last blow is still in progress. With a delay of 4 s and a blow of
            // 1.5 s, the next wind-up can start about 4 s after the last one started, not 5.5 s.
            yield return Wait.Seconds(delay);
            yield return Wait.Until(() => IsFree && !IsScared && !IsAway);
            WindUp(MonsterStateType.Attack, MonsterActionType.Damage, _staticMonster.AttackTime, OnStartAttack);
        }
    }

    private IEnumerator<Wait> AbilityState()
    {
        if (_staticMonster.Abilities.Count == 0 && !NeedsAbilities)
            yield break;

        // FindAbility gives null for an unknown id, and OfType drops it, so one bad id costs the
        // monster only that spell.
        var abilities = _staticMonster.Abilities.Select(FindAbility).OfType<MonsterAbility>().ToList();
        // The spell is chosen before its delay, because the delay depends on it; health lost
        // meanwhile counts only for the next choice. A null ends the spell clock for good, while
        // blows go on.
        while (ChooseAbility(abilities) is { } ability)
        {
            yield return Wait.Seconds(MonstersHelper.GetMonsterAbilityDelayTime(ability));
            // Unlike a blow, a spell asks nothing about IsScared or IsAway, so the torch does not
            // keep the monster from casting.
            yield return Wait.Until(() => IsFree);

            // Must be set before IsHealing is read on the next line.
            _castingAbility = ability;
            var action = IsHealing ? MonsterActionType.AbilityHeal : MonsterActionType.AbilityDamage;
            WindUp(MonsterStateType.Ability, action, ability.UseTime, OnStartUseAbility);
            OnReadyUseAbility();
        }
        Game.Log.LogError("no monster ability");
    }

    private static MonsterAbility? FindAbility(string id)
    {
        var ability = Game.StaticData.MonstersAbilities.Find(ability => ability.Id == id);
        if (ability == null)
            Game.Log.Log($"[{id}] ability not exist!");
        return ability;
    }

    // A wounded monster mostly heals, if it can.
    private MonsterAbility? ChooseAbility(List<MonsterAbility> abilities)
    {
        var onSelf = abilities.FindAll(ability => ability.Type == MonsterAbilityType.SelfApply);
        var onHero = abilities.FindAll(ability => ability.Type == MonsterAbilityType.OtherApply);
        if (onSelf.Count > 0 && _section.Health / _section.HealthMax <= WoundedShare)
        {
            // A roll of 30 lets a wounded monster attack and 31 makes it heal; without a spell for
            // the hero it heals on any roll.
            var attacksAnyway = MineHelper.RollWholePercent() <= WoundedAttackSpellRoll && onHero.Count > 0;
            return Rng.Shared.Pick(attacksAnyway ? onHero : onSelf);
        }
        return onHero.Count > 0 ? Rng.Shared.Pick(onHero) : null;
    }

    private void WindUp(MonsterStateType state, MonsterActionType action, float seconds, Action release)
    {
        // Set at once, so that the other clock, waiting for IsFree, finds the monster taken.
        State = state;
        EventManager.Instance.Publish(new MineSceneSectionStartActionEvent(_section, action, seconds));
        _cast = StartRoutine(Cast());

        IEnumerator<Wait> Cast()
        {
            yield return Wait.Seconds(seconds);
            // Only starts the clip. State stays as it is until the clip's event or a cancellation
            // calls EndAction.
            release();
        }
    }

    private void SetEndAttack()
    {
        // The event of a blow already cancelled by torch or frost stops here, before the pickaxe
        // loses health.
        if (!EndAction(MonsterStateType.Attack))
            return;
        _section.Hero.Pickaxe.RemoveHealth(_staticMonster.Damage);
        OnEndAttack();
    }

    private void SetEndUseAbility()
    {
        if (!EndAction(MonsterStateType.Ability) || _castingAbility is not { } ability)
            return;
        if (IsHealing)
            _section.Add(new MineSceneMonsterSelfBuff(ability, _section));
        else
            _section.Hero.Add(new MineSceneMonsterOtherBuff(ability, _section.Hero));
        OnEndUseAbility();
    }

    /// <summary>Ends the action, whether it has landed or is cut short; false when it was not in progress.</summary>
    private bool EndAction(MonsterStateType action)
    {
        if (IsDead || State != action)
            return false;
        PublishEndAction();
        _cast?.Stop();
        State = MonsterStateType.None;
        // Lifted on cancellation too, since the clip's event will then no longer do it.
        _isAnimationLock = false;
        return true;
    }

    private void OnTorchUse(MineSceneTorchUseEvent e)
    {
        if (IsDead)
            return;
        // Comes before CheckPosition because it also lifts the lock of a strike clip, so the
        // monster can jump back at once. A spell goes on, and if its clip is locked the jump waits
        // for its end.
        if (e.IsStart)
            EndAction(MonsterStateType.Attack);
        IsScared = e.IsStart;
        CheckPosition();
    }

    private void SetStun()
    {
        // A cancelled spell never reaches OnEndUseAbility, so its effect has to be hidden here.
        if (EndAction(MonsterStateType.Ability))
            ShowCast(false);
        EndAction(MonsterStateType.Attack);
        // Goes out even when nothing was cancelled, so listeners must bear an end without a start.
        PublishEndAction();
        // Frost during a stun starts the time anew: frozen at 0 and again at 2 s, the monster
        // thaws at 5 s. Left running, the first routine would thaw it at 3 s.
        _stun?.Stop();
        _stun = StartRoutine(Stun());
    }

    private IEnumerator<Wait> Stun()
    {
        IsStunned = true;
        OnStun();
        yield return Wait.Seconds(StunTime);
        // Cleared before OnStunEnd, whose CheckPosition refuses to move a stunned monster.
        IsStunned = false;
        OnStunEnd();
    }

    private void PublishEndAction() => EventManager.Instance.Publish(new MineSceneSectionEndActionEvent(_section));
}
