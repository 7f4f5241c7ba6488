/*
 * Builds the reward dialog, with the item row on top of rays and a glow; Initialize empties and
 * refills that row, drawing each reward at RewardSize.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowQuestReward
{
    private const float RewardSize = 190;

    private readonly Row _itemsContainer = Ui.Row();

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_quest_reward_header",
                onClose: null,
                Ui.Stack(Ui.Rays(Theme.GoldText.WithAlpha(0.5f), 560), Ui.Glow(Theme.GoldText, 520), _itemsContainer)
                    .Tall(320),
                Ui.Button("window_quest_reward_ok", ButtonStyle.Green, Close)
            )
            .WithRibbon(Theme.Green);
}
