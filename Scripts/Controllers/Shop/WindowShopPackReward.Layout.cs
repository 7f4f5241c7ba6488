/*
 * Lays out the reward dialog, whose row of tiles is filled by Initialize; with onClose null, the
 * take button is what the layout offers for closing it.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowShopPackReward
{
    /// <summary>
    /// Used for more than three rewards in all: four get tiles of 170, three get 220.
    /// </summary>
    private const float SmallTile = 170;
    private const float LargeTile = 220;

    private readonly Row _itemsContainer = Ui.Row();

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_shop_pack_reward_header",
                onClose: null,
                ShopLook.Stage(Theme.Purple, _itemsContainer).Padded(50).FillWidth().AtLeast(680, 340),
                Ui.Button("ui_take", ButtonStyle.Green, Close)
            )
            .WithRibbon(Theme.Green);
}
