/*
 * Lays out a recipe's row in one of two forms. An unlocked recipe shows its product, time, price,
 * ingredients and create button; a locked one shows a tinted icon, a hint and a padlock. The form,
 * the stock figures and the button's look are settled when Layout runs, so the list has to be
 * filled again to reflect later changes.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowRecipesRecipe
{
    private const float TileSize = 116;

    public PushButton CreateButton { get; } = Ui.Button(ButtonStyle.Green);

    public Badge RedDot { get; } = Ui.Badge().Hidden();

    protected override Widget Layout() =>
        (recipe.IsUnlocked ? Unlocked() : Locked()).Spaced(Theme.Gap).Padded(14, 14, 22, 14).With(RedDot);

    private Strip Unlocked()
    {
        var product = new ItemView(TileSize) { Tone = IsShard ? Theme.Purple : Theme.Gold };
        var facts = Ui.Row(Fact(Icons.Clock, TimeHelper.Format(Data.CraftTime, detailed: true)));
        // The pattern tests the price and names it in one step; an item priced at zero gets no
        // price at all.
        if (StaticHelper.GetItemPrice(Data.Id) is > 0 and var price)
            facts.Add(Fact(Icons.Gold, price.Grouped()));
        // LooksDisabled changes the look, while the refusal itself is in Create, which checks
        // CanCreate again at the click.
        CreateButton
            .WithCaption(
                Data.FilterCategory == WindowShardRecipes.SplittingCategory
                    ? "window_shard_recipes_create_button"
                    : "window_recipes_create_button"
            )
            .LooksDisabled = !CanCreate;

        // The product's count appears from two up: an Amount of 1 leaves the caption blank.
        return new Strip(BoxStyle.Slate).With(
            product.Initialize(Data.Id, Data.Amount > 1 ? Data.Amount.Grouped() : ""),
            Ui.Column(Ui.Heading(Data.Id), facts).Spaced(6).Aligned(Align.Start).Grow(),
            Ui.Icon(Icons.ArrowLeft, 44),
            Ui.Row([.. recipe.Ingredients.Select(item => new ItemView(TileSize).Initialize(item.Id, Stock(item)))])
                .Spaced(Theme.SmallGap),
            CreateButton.OnClick(Create).Wide(290).Margins(left: Theme.Gap)
        );
    }

    private Strip Locked() =>
        new Strip(BoxStyle.Inset).With(
            Ui.Tile(Theme.Slate, Ui.Picture(SpriteHelper.GetIcon(Data.Id)).Tinted(Theme.Outline), TileSize),
            Ui.Column(Ui.Heading(Data.Id).Colored(Theme.MutedText), Ui.Hint("window_recipes_locked"))
                .Spaced(2)
                .Aligned(Align.Start)
                .Grow(),
            Ui.Icon(Icons.Lock, 72).Margins(right: 110)
        );

    private static Row Fact(Sprite icon, string text) =>
        Ui.Counter(Ui.Icon(icon, 38), Ui.Amount().TextSized(Theme.BodySize).Showing(text));
}
