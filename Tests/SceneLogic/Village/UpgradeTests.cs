/*
 * Checks the upgrade window: when a skill or ability can be raised, and which abilities are
 * listed. Each test prepares gold, levels or materials so that one upgrade uses up what the next
 * would need, and then reads the buttons' state.
 */
namespace Vantorel.Tests;

public sealed class UpgradeTests
{
    [Fact]
    public void ASkillRisesUntilTheGoldOrItsLevelsRunOut()
    {
        using var game = TestGame.InVillage(
            Profiles
                .AfterTutorial.With(CurrencyType.Gold, 3000)
                .With(saved =>
                    saved.Skills = new() { Critical = new(SkillType.Crit, Game.StaticData.CritLevels.Count - 1) }
                )
        );
        var panel = game.OpenTrade<WindowUpgrade>().SkillsPanel;
        Assert.False(panel.Fortune.UpgradeButton.LooksDisabled);
        Assert.False(panel.Crit.UpgradeButton.Active);

        // The 3000 gold covers either skill at first. Paying for damage leaves too little for
        // fortune, so the click below changes nothing.
        game.Upgrade(game.Player.Skills.Damage);
        game.Click(panel.Fortune.UpgradeButton);

        Assert.True(game.Shows("Level 2") && game.Shows("20.00") && game.Shows("+4.00"));
        Assert.True(panel.Fortune.UpgradeButton.LooksDisabled);
        Assert.Equal(0, game.Player.Skills.Fortune.Number);
    }

    /// <summary>
    /// Tiers count from zero, so the third is number 2 and the fifth number 4. Tier 3 therefore
    /// still lists two abilities.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void AbilitiesOpenWithTheThirdAndFifthTiers(int tier, int count)
    {
        using var game = TestGame.InVillage(Profiles.Reached(tier));
        var window = game.OpenTrade<WindowUpgrade>();

        game.Click(window.AbilitiesTab);

        var cards = window.FindAll<WindowUpgradeAbilitiesPanelAbility>();
        Assert.Equal(count, cards.Count);
        game.Click(cards[^1].HintButton);
        Assert.True(game.Shows("Ready again in"));

        // The note darkens the window, so only the note's own cross is a way out; closing it brings the window's back.
        var (frame, note) = (window.FindAll<Dialog>()[0], window.FindAll<Dialog>()[1]);
        Assert.Equal((false, true), (frame.CloseButton.IsActiveInTree, note.CloseButton.IsActiveInTree));
        game.Click(note.CloseButton);
        Assert.False(game.Shows("Ready again in"));
        Assert.True(frame.CloseButton.IsActiveInTree);
    }

    [Fact]
    public void AnAbilityGoesGreyWhenAnItemItNeedsIsPartlySpentOnAnother()
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial.AtTier(2).With("stone_ingot", 5));
        // The levels are replaced before the window opens, so it is built from the changed costs.
        var data = Game.StaticData;
        var costly = new Static.AbilityLevel
        {
            CostItemId = "stone_ingot",
            CostItemAmount = 3,
            Cooldown = data.FreezingLevels[0].Cooldown - 0.1f,
        };
        // Index 1 is the level that the first upgrade leads to. Both abilities ask for 3 of the 5
        // ingots, so either can be bought alone, but buying one leaves 2.
        data.ExplosiveStrikeLevels[1] = data.FreezingLevels[1] = costly;
        var window = game.OpenTrade<WindowUpgrade>();
        game.Click(window.AbilitiesTab);
        var freezing = game.Find<WindowUpgradeAbilitiesPanelAbility>(card => card.Type == AbilityType.Freezing);
        Assert.False(freezing.UpgradeButton.LooksDisabled);
        Assert.True(game.Shows("(-0.1)"));

        game.Upgrade(game.Player.Abilities.ExplosiveStrike);

        Assert.True(freezing.UpgradeButton.LooksDisabled);
    }
}
