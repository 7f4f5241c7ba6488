/*
 * Burns a section with up to five stacks of acid, each a routine of its own that deals damage once
 * a second. Creation takes over the stacks and the time the hero carries, or starts with one
 * stack, and only then starts the timer. The routines share TimeLeft, so renewing it in AddStack
 * prolongs the older stacks too, and its reaching zero ends them and removes the buff.
 */
namespace Vantorel.Deepward;

/// <summary>Acid running down the section. Each stack bites once a second.</summary>
public sealed class MineSceneSectionAcidBuff(MineSceneAttackSection section)
    : MineSceneSectionStackingBuff(section, AbilityType.Acid)
{
    public const int MaxStacks = 5;

    private const float DripSpread = 2.9f;
    private const float DripTop = 2.5f;
    private const float DripBottom = -3.5f;

    private readonly IReadOnlyList<WorldSprite> _fx =
    [
        .. Enumerable.Range(0, MaxStacks).Select(_ => BuffSprites.AcidDrip()),
    ];
    private readonly Particles _splash = MineEffects.Acid();

    private static Static.AbilityLevel Level => Game.Player.Abilities.Acid.StaticLevel;

    public override void AddStack()
    {
        TimeLeft = Level.Duration;
        _splash.Play();
        Sounds.TickingDamages.PlayRandom();
        // At five stacks a further use only renews the time; going on would read past the last
        // drip.
        if (Stacks == MaxStacks)
            return;

        StartRoutine(MoveFx(_fx[Stacks++]));
        StartRoutine(Damage());
    }

    protected override void OnCreate()
    {
        Hang(_fx, _splash);

        if (Section.Hero.FindBuff<MineSceneHeroAcidBuff>() is { TimeLeft: > 0 } carried)
        {
            for (var i = 0; i < Math.Min(carried.Stuck, MaxStacks); i++)
                AddStack();
            // Must follow the loop, because AddStack sets TimeLeft to the full duration each time.
            TimeLeft = carried.TimeLeft;
        }
        else
            AddStack();
        StartRoutine(Timer());
    }

    private IEnumerator<Wait> Damage()
    {
        // Read once per stack, so a torch selected later leaves running stacks as they are, while
        // Level.Damage is read anew at each bite.
        var extra = MineHelper.SelectedTorch.AcidDamage ?? 0;
        while (TimeLeft > 0 && !Section.IsBroken)
        {
            Section.TakeDamage(extra + Level.Damage, AttackDamageType.AcidAbility, withSectionBuffsAffect: false);
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> Timer()
    {
        while (TimeLeft > 0)
        {
            // A TimeLeft of 3 becomes 2, 1 and 0 at 0, 1 and 2 s, and the buff goes at 3 s.
            TimeLeft--;
            yield return Wait.Seconds(1);
        }
        Section.RemoveBuff(Type);
    }

    private IEnumerator<Wait> MoveFx(WorldSprite drip)
    {
        while (TimeLeft > 0)
        {
            var fallTime = Rng.Decor.Range(4.5f, 6.5f);
            var delay = Rng.Decor.Range(0f, 2.5f);
            drip.Position = drip.Position with { X = Rng.Decor.Range(-DripSpread, DripSpread), Y = DripTop };
            drip.MoveYTo(DripBottom, fallTime).Eased(Ease.Linear).Delay(delay);
            drip.FadeTo(1, fallTime / 4).Delay(delay);
            drip.FadeTo(0, fallTime / 4).Delay(delay + 0.75f * fallTime);
            yield return Wait.Seconds(delay + fallTime);
        }
    }
}
