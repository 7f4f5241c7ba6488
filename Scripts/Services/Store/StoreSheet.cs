namespace Vantorel.Deepward;

/// <summary>The store's one question. It is not one of the game's windows, and lies above them all.</summary>
public sealed class StoreSheet(Product product, Action onConfirm, Action onCancel)
    : Canvas(SortingLayer.System, int.MaxValue)
{
    protected override void Build()
    {
        var pack = Game.StaticData.Configs.Shop.Iaps.Find(iap => iap.Id == product.Id)?.Pack ?? product.Id;
        Add(
            Ui.Dialog(
                    "store_sheet_title",
                    onClose: null,
                    Ui.Row(
                            Ui.Tile(Theme.Blue, Ui.Picture(SpriteHelper.GetShopPackImage(pack) ?? Icons.Gift), 240),
                            Ui.Column(
                                    Ui.Heading(pack).TextSized(44).Wrapping().AlignLeft(),
                                    Ui.Row(
                                        Ui.Amount().Showing(product.PriceText).Colored(Theme.MutedText),
                                        Ui.Icon(Icons.ArrowRight, 36),
                                        Ui.Chip(Theme.Green, Ui.Heading("store_sheet_free"))
                                    )
                                )
                                .Aligned(Align.Start)
                                .Grow()
                        )
                        .Spaced(Theme.LargeGap)
                        .FillWidth(),
                    Ui.Parchment(Ui.Ink("store_sheet_notice")).FillWidth(),
                    Ui.Row(
                        Ui.Button("store_sheet_cancel", ButtonStyle.Red, () => Answer(onCancel)),
                        Ui.Button("store_sheet_confirm", ButtonStyle.Green, () => Answer(onConfirm))
                    )
                )
                .WithRibbon(Theme.Blue)
                .Wide(920)
        );
    }

    private void Answer(Action answer)
    {
        Active = false;
        Destroy();
        Sounds.Click.Play();
        answer();
    }
}
