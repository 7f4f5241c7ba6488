namespace Vantorel.Playtest;

// When the miner reaches for abilities, potions, TNT and the torch.
public sealed partial class Miner
{
    private const int LowHealth = 3;

    // A fight with more blows than this left in it is worth frost, acid and items.
    private const float LongFight = 25;

    // The wind-up of a blow is noticed this late.
    private const float NoticeTime = 0.4f;

    private readonly Dictionary<Type, Node?> _hud = [];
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
        if (hero.Pickaxe.Health <= LowHealth && TryPotion(PotionType.Health))
            return true;
        if (blowsLeft < LongFight)
            return false;

        var isBoss = target is MineSceneBossSection;
        return isBoss && hero.FindBuff<MineSceneHeroDamagePotionBuff>() == null && TryPotion(PotionType.Damage)
            || isBoss && hero.EnergySystem.Value < MineSceneTorch.LightingCost && TryPotion(PotionType.Energy)
            || (isBoss || hero.Pickaxe.Health <= LowHealth) && TryItem(Game.StaticData.Tnt[0].Id);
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

    private bool TryPotion(PotionType type) =>
        Game.StaticData.Potions.Find(potion => potion.Type == type) is { } found && TryItem(found.Id);

    private bool TryAbility(MineSceneHero hero, AbilityType type, int reserve = 0)
    {
        var button = Hud<MineSceneUiAbilitiesPanel>()
            ?.Buttons.FirstOrDefault(button => button.AbilityLevel?.Type == type);
        return button is { IsCoolingDown: false, AbilityLevel: { } level }
            && hero.EnergySystem.Value >= level.StaticLevel.EnergyCost + reserve
            && TryClick(button.Button);
    }

    private bool TryItem(string id)
    {
        if (
            Hud<MineSceneUiItemsPanel>() is not { } panel
            || panel.Items.FirstOrDefault(item => item.ItemStaticId == id) is not { } slot
        )
            return false;
        if (slot.SiblingIndex > 0)
        {
            if (!TryClick(panel.ArrowButton))
                return false;
            game.Wait(0.4f);

            // One click chooses it, and a click on the chosen one closes the panel.
            while (panel.IsOpened)
                game.Click(slot.Button);
            game.Wait(0.4f);
        }
        return TryClick(slot.Button);
    }

    private bool TryTorch(MineSceneHero hero)
    {
        if (
            hero.EnergySystem.Value < MineSceneTorch.LightingCost
            || Hud<MineSceneUiTorchButton>()?.Button is not { } button
            || !game.CanReach(button)
        )
            return false;
        game.Press(button.ScreenCenter);
        Idle(ReactionFrames);
        game.Release();
        return true;
    }

    private bool TryClick(Widget button)
    {
        if (!game.CanReach(button))
            return false;
        game.Click(button.ScreenCenter);
        Idle(ReactionFrames);
        return true;
    }

    // Asked every frame, so the search is remembered for as long as the scene lasts.
    private T? Hud<T>()
        where T : Node
    {
        if (_hud.GetValueOrDefault(typeof(T)) is not { IsAlive: true })
            _hud[typeof(T)] = Scenes.Current.Find<T>(includeHidden: true);
        return _hud[typeof(T)] as T;
    }
}
