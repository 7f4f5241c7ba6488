/*
 * Places the title and the charges left, both filled by Initialize, above a button that only
 * starts the video; the crystals come later, when the video is reported as watched.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowGetAdReward
{
    private readonly Label _title = Ui.Title().Colored(Theme.BlueText);
    private readonly Label _charges = Ui.Heading();

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_get_ad_reward_header",
                Close,
                ShopLook
                    .Stage(Theme.Blue, ShopLook.Picture("ad_crystal_reward", 260), _title)
                    .Padded(Theme.Gap)
                    .FillWidth(),
                Ui.Text("window_get_ad_reward_description"),
                Ui.Chip(Theme.LightSlate, _charges),
                Ui.Button("window_shop_watch", ButtonStyle.Blue, OnClickAd).WithIcon(Icons.Video)
            )
            .WithRibbon(Theme.Blue);
}
