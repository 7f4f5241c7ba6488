/*
 * Lays out the title screen: the cavern with cart and miner, the logo, the play button and a
 * loading panel. The controller's other half calls Layout once from Build and later swaps the
 * button for the panel.
 */
namespace Vantorel.Deepward;

public sealed partial class EntryPointSceneController
{
    private readonly Label _loadingText = Ui.Hint();
    /// <summary>
    /// Pinned to the same spot as the play button, so only one of the two may be active at a time.
    /// </summary>
    private readonly Widget _loadingPanel = Ui.Glass(Ui.Heading("title_loading")).Padded(48, 24).Hidden();
    private readonly PushButton _playButton = Ui.Button("title_play").WithIcon(Icons.Play);

    private Canvas Layout()
    {
        _playButton.Caption.FontSize = 68;
        _playButton.Icon.Sized(76);
        return new Canvas().With(
            new TitleCavern(Cart(), new Rig("Title/miner").Sized(810, 648).At(Anchor.Bottom, -420, 40)).Fill(),
            Logo(),
            _playButton.OnClick(OnClickPlay).Sized(440, 148).Pinned(Anchor.Bottom, 0, 160),
            _loadingPanel.Pinned(Anchor.Bottom, 0, 160),
            _loadingText.At(Anchor.BottomRight, -Theme.ScreenMargin, Theme.Gap)
        );
    }

    private static Widget Cart() =>
        Ui.Stack(
                new Image(Icons.Glow) { IsAdditive = true }
                    .Tinted(Theme.Gold.Bottom.WithAlpha(0.55f))
                    .Sized(680)
                    .Pinned(Anchor.Center, 0, 90),
                Ui.Picture(Sprite.Load("Title/cart")),
                TitleCavern.Twinkles(new Vector2(340, 150), rate: 3).Pinned(Anchor.Center, 0, 110)
            )
            .At(Anchor.Bottom, 540, 50);

    private static Widget Logo()
    {
        // The name is drawn twice, 12 units apart: the darker copy comes first and lies under the
        // face, which makes the letters look thick.
        var logo = Ui.Stack(
                Ui.Picture(Sprite.Load("Title/crest")),
                Lettering(Theme.Gold.Lip, y: -48),
                Lettering(Theme.GoldText, y: -36)
                    .Also(face => face.OutlineColor = Theme.Gold.Lip)
                    .Also(face => face.Outline = 0.025f),
                TitleCavern.Twinkles(new Vector2(900, 240), rate: 2).Pinned(Anchor.Center)
            )
            .At(Anchor.Top, 0, -14);
        // Sways between its starting -14 and -26, three seconds each way, and unscaled so that a
        // paused game clock doesn't stop it.
        logo.MoveYTo(-26, 3).Eased(Ease.InOutSine).Yoyo().Unscaled();
        return logo;

        static Label Lettering(Color color, float y) =>
            Ui.Title("title_name").TextSized(164).Colored(color).Pinned(Anchor.Center, 0, y);
    }
}
