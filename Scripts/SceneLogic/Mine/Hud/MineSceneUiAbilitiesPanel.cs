/*
 * Shows the hero's energy and decides which abilities can be used in this run. OnStart compares
 * the last opened tier with each ability's threshold and initializes the buttons that pass; the
 * others keep their lock. The first time a threshold is met, a window introduces the ability, and
 * a flag in the player's data keeps it from showing again. The bar follows the energy events.
 */
namespace Vantorel.Deepward;

/// <summary>The energy bar and the three ability buttons, in the two lower corners of the area it fills.</summary>
public sealed class MineSceneUiAbilitiesPanel(MineSceneHero hero) : View
{
    private const int FreezingTier = 3;
    private const int AcidTier = 5;

    public TrailingBar EnergyBar { get; } = new(Theme.Gold);
    public MineSceneUiAbilityButton ExplosiveStrike { get; } = new(hero);
    public MineSceneUiAbilityButton Freezing { get; } = new(hero);
    public MineSceneUiAbilityButton Acid { get; } = new(hero);
    /// <summary>
    /// Each read builds a new array around the same three buttons, so changing the array does not
    /// change the panel.
    /// </summary>
    public MineSceneUiAbilityButton[] Buttons => [ExplosiveStrike, Freezing, Acid];

    protected override Widget Layout() =>
        Ui.Stack(
                EnergyBar
                    .Wide(350)
                    .With(Ui.Icon(Icons.Energy, 72).Tagged(Tags.PlayerEnergyBar).Pinned(Anchor.Left, 4))
                    .At(Anchor.BottomLeft, Theme.ScreenMargin + 34, Theme.ScreenMargin),
                Ui.Row(Buttons)
                    .Spaced(Theme.SmallGap)
                    .At(Anchor.BottomRight, -Theme.ScreenMargin, Theme.ScreenMargin + 14)
            )
            .Fill();

    protected override void OnCreate()
    {
        EnergyBar.Label.Text = "0";
        this.Listen<MineSceneEnergyChangeEvent>(OnEnergyChange);
    }

    protected override void OnStart()
    {
        var (abilities, seen) = (Game.Player.Abilities, Game.Player.AdditionalInfo);
        // Tier numbers count from zero here: a last opened tier of 2 gives 3 and unlocks Freezing,
        // and 4 gives 5 and unlocks Acid as well.
        var tiersOpen = Game.Player.Dungeon.LastOpenedTier.Number + 1;
        ExplosiveStrike.Initialize(abilities.ExplosiveStrike);
        if (tiersOpen >= FreezingTier)
        {
            if (!seen.IsSecondEnergyAbilityWindowShowed)
                Introduce(AbilityType.Freezing);
            seen.IsSecondEnergyAbilityWindowShowed = true;
            Freezing.Initialize(abilities.Freezing);
        }
        if (tiersOpen >= AcidTier)
        {
            // Tested apart from Freezing, so a player who meets both thresholds for the first time
            // gets both windows.
            if (!seen.IsThirdEnergyAbilityWindowShowed)
                Introduce(AbilityType.Acid);
            seen.IsThirdEnergyAbilityWindowShowed = true;
            Acid.Initialize(abilities.Acid);
        }
    }

    private static void Introduce(AbilityType type) =>
        WindowManager.Instance.Show<WindowNewEnergyAbility>().Initialize(type, null);

    private void OnEnergyChange(MineSceneEnergyChangeEvent e)
    {
        EnergyBar.Label.Text = e.Energy.ToString();
        // Without the cast this would be a division of whole numbers, and the bar would stay empty
        // until energy reached its maximum.
        EnergyBar.Set((float)e.Energy / MineHelper.Configs.MaxEnergy);
    }
}
