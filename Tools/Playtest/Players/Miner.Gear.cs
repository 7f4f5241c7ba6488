namespace Vantorel.Playtest;

// When the miner reaches for abilities, potions, TNT and the torch.
public sealed partial class Miner
{
    private const int LowHealth = 3;

    // A fight with more blows than this left in it is worth frost, acid and items.
    private const float LongFight = 25;

    // The wind-up of a blow is noticed this late.
    private const float NoticeTime = 0.4f;

    private readonly Dictionary<AbilityType, double> _readyAt = [];
    private double _calmUntil;

    public bool UsesAbilities { get; init; } = true;

    /// <summary>Potions and TNT.</summary>
    public bool UsesItems { get; init; } = true;

    private bool UseGear(MineSceneHero hero, MineSceneAttackSection target)
    {
        var blowsLeft = target.Health / MineHelper.GetCurrentPickaxeDamage();
        return UsesAbilities && target is MineSceneMonsterSection { Monster: var monster } && Parry(hero, monster)
            || UsesItems && UseItems(hero, target, blowsLeft)
            || UsesAbilities && UseAbilities(hero, target, blowsLeft);
    }

    /// <summary>Frost stops anything that a monster winds up; the dearer torch stops a blow that would really hurt.</summary>
    private bool Parry(MineSceneHero hero, MineSceneMonster monster)
    {
        if (monster.State == MonsterStateType.None)
            _calmUntil = Time.Elapsed;
        if (Time.Elapsed - _calmUntil < NoticeTime)
            return false;

        return TryAbility(hero, AbilityType.Freezing)
            || monster.State == MonsterStateType.Attack && hero.Pickaxe.Health <= 2 * LowHealth && TryTorch(hero);
    }

    private bool UseItems(MineSceneHero hero, MineSceneAttackSection target, float blowsLeft)
    {
        if (hero.Pickaxe.Health <= LowHealth && TryPotion(hero, PotionType.Health))
            return true;
        if (blowsLeft < LongFight)
            return false;

        var isBoss = target is MineSceneBossSection;
        return isBoss && hero.FindBuff<MineSceneHeroDamagePotionBuff>() == null && TryPotion(hero, PotionType.Damage)
            || isBoss && hero.EnergySystem.Value < MineSceneTorch.LightingCost && TryPotion(hero, PotionType.Energy)
            || (isBoss || hero.Pickaxe.Health <= LowHealth) && TryItem(hero, Game.StaticData.Tnt[0].Id);
    }

    // On ordinary walls some energy is kept back for the next monster.
    private bool UseAbilities(MineSceneHero hero, MineSceneAttackSection target, float blowsLeft)
    {
        var isFight = target is MineSceneMonsterSection or MineSceneBossSection;
        var reserve = isFight || Game.Player.Dungeon.LastOpenTierNumber == 0 ? 0 : MineSceneTorch.LightingCost;
        return blowsLeft > 4 && TryAbility(hero, AbilityType.ExplosiveStrike, reserve)
            || blowsLeft > LongFight
                && target is not MineSceneMonsterSection
                && (TryAbility(hero, AbilityType.Freezing, reserve) || TryAbility(hero, AbilityType.Acid, reserve));
    }

    private bool TryPotion(MineSceneHero hero, PotionType type) =>
        Game.StaticData.Potions.Find(potion => potion.Type == type) is { } found && TryItem(hero, found.Id);

    // TODO: the three below should press the HUD's buttons, once there are any.
    private bool TryAbility(MineSceneHero hero, AbilityType type, int reserve = 0)
    {
        var abilities = Game.Player.Abilities;
        var (level, firstTier) = type switch
        {
            AbilityType.Freezing => (abilities.Freezing.StaticLevel, 2),
            AbilityType.Acid => (abilities.Acid.StaticLevel, 4),
            _ => (abilities.ExplosiveStrike.StaticLevel, 0),
        };
        if (
            Game.Player.Dungeon.LastOpenTierNumber < firstTier
            || Time.Elapsed < _readyAt.GetValueOrDefault(type)
            || hero.EnergySystem.Value < level.EnergyCost + reserve
            || !hero.UseAbility(type)
        )
            return false;

        _readyAt[type] = Time.Elapsed + level.Cooldown;
        Idle(ReactionFrames);
        return true;
    }

    private bool TryItem(MineSceneHero hero, string id)
    {
        if (!Game.Player.Inventory.Has(new Item(id, 1)))
            return false;
        hero.UseItem(id);
        Idle(ReactionFrames);
        return true;
    }

    private bool TryTorch(MineSceneHero hero)
    {
        if (!Game.Player.Features.Exist(FeaturesType.TorchAbility) || !hero.Torch.UseTorchContinuous())
            return false;
        Idle(ReactionFrames);
        hero.Torch.UseTorchEnd();
        return true;
    }
}
