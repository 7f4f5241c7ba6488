/*
 * Asks the player to confirm or cancel one purchase, showing the pack's picture, name and price.
 * Both buttons go through Answer, which removes the sheet and then runs the matching callback from
 * the constructor. The dialog gets no close action, so an answer has to come from one of the
 * buttons.
 */
namespace Vantorel.Deepward;

/// <summary>The store's one question. It is not one of the game's windows, and lies above them all.</summary>
public sealed class StoreSheet(Product product, ShopPack pack, Action onConfirm, Action onCancel)
    : Canvas(SortingLayer.System, int.MaxValue)
{
    protected override void Build() =>
        Add(
            Ui.Dialog(
                    "store_sheet_title",
                    onClose: null,
                    Ui.Row(Picture(), Goods().Grow()).Spaced(Theme.LargeGap).FillWidth(),
                    Ui.Parchment(Ui.Ink("store_sheet_notice")).FillWidth(),
                    Ui.Row(
                        Ui.Button("store_sheet_cancel", ButtonStyle.Red, () => Answer(onCancel)),
                        Ui.Button("store_sheet_confirm", ButtonStyle.Green, () => Answer(onConfirm))
                    )
                )
                .WithRibbon(Theme.Blue)
                .Wide(920)
        );

    private Panel Picture() => Ui.Tile(Theme.Blue, Ui.Picture(SpriteHelper.GetShopPackImage(pack) ?? Icons.Gift), 240);

    /// <summary>
    /// Falls back to a general name when the pack has no text of its own. The amount is the first
    /// currency's, else the first item's, else 0: a pack with 500 of a currency and 3 of an item
    /// gives 500.
    /// </summary>
    private Column Goods()
    {
        var name = LocalizationHelper.IsLocaleExist(pack.Id) ? pack.Id : "store_sheet_goods";

        // The name of a pack of one thing has a place for its amount.
        var amount = pack.Currency.Values.Concat(pack.Items.Values).FirstOrDefault();
        return Ui.Column(
                Ui.Heading().Localize(name, amount).TextSized(44).Wrapping().AlignLeft(),
                Ui.Row(
                    Ui.Amount().Showing(product.PriceText).Colored(Theme.MutedText),
                    Ui.Icon(Icons.ArrowRight, 36),
                    Ui.Chip(Theme.Green, Ui.Heading("store_sheet_free"))
                )
            )
            .Aligned(Align.Start);
    }

    private void Answer(Action answer)
    {
        // The sheet is switched off and destroyed before the callback runs, so that windows and
        // events the answer sets off do not meet it still active.
        Active = false;
        Destroy();
        Sounds.Click.Play();
        answer();
    }
}
