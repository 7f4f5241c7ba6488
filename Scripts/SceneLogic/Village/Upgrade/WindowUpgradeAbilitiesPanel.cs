/*
 * Fills a row with one card per ability: a working card if the player has reached its tier, a
 * padlock naming the tier if not. Initialize rebuilds the row from the player's current state and
 * passes the hint callback on to the working cards.
 */
namespace Vantorel.Deepward;

/// <summary>The abilities that the player has reached, and padlocks for the rest.</summary>
public sealed class WindowUpgradeAbilitiesPanel : View
{
    private readonly Row _container = Ui.Row().Aligned(Align.Stretch);

    public void Initialize(Action<string> onClickHint)
    {
        var abilities = Game.Player.Abilities;
        (AbilityLevel Ability, int Tier)[] offers =
        [
            (abilities.ExplosiveStrike, 1),
            (abilities.Freezing, 3),
            (abilities.Acid, 5),
        ];
        // One past the last opened tier: with tier 2 opened this is 3, so Explosive Strike and
        // Freezing get cards and Acid stays locked.
        var reached = Game.Player.Dungeon.LastOpenedTier.Number + 1;
        // Initialize runs again whenever its tab is shown, and would otherwise append a second
        // set.
        _container.ClearChildObjects();
        foreach (var (ability, tier) in offers)
        {
            var card = reached >= tier ? new WindowUpgradeAbilitiesPanelAbility(ability, onClickHint) : Locked(tier);
            _container.Add(card.Wide(0).Grow());
        }
    }

    protected override Widget Layout() => _container;

    private static Widget Locked(int tier) =>
        Ui.Inset(
            Ui.Medallion(Theme.Grey, Ui.Picture(Icons.Lock), 200),
            Ui.Text().Localize("window_upgrade_ability_locked", tier).Colored(Theme.MutedText)
        );
}
