namespace Vantorel.Deepward;

/// <summary>The pieces that the shop's cards and windows share.</summary>
public static class ShopLook
{
    public const float WideCard = 480;
    public const float NarrowCard = 282;
    public const float CardGap = 14;

    private const float RaysSize = 520;

    /// <summary>How much wider than its own width a card may grow, where a wide screen leaves its row room to spare.</summary>
    public const float Stretch = 1.4f;

    /// <summary>Gives a card of a shelf its width, and a share of the room that the shelf has over.</summary>
    public static void Shelve(Widget card, float width) => card.Wide(width).Grow().AtMost(width: width * Stretch);

    /// <summary>A column on a slab that is tinted after what it sells.</summary>
    public static Panel Card(Tone tone, params ReadOnlySpan<Node> content) =>
        Ui.Box(BoxStyle.Slate with { Tone = Dusk(tone) }, content).Padded(16).Spaced(12);

    /// <summary>A lit recess for the goods.</summary>
    public static Panel Stage(Tone tone, params ReadOnlySpan<Node> goods) =>
        new Panel(
            BoxStyle.Inset with
            {
                Tone = new Tone(Theme.Well, Color.Lerp(Theme.Well, tone.Bottom, 0.6f), Theme.Well),
                Glint = 0,
            }
        )
            .Padded(8)
            .Spaced(Theme.SmallGap)
            .With(
                Ui.Stack(
                        Ui.Rays(tone.Top.WithAlpha(0.3f), RaysSize),
                        Ui.Glow(tone.Top.WithAlpha(0.55f), RaysSize * 0.7f)
                    )
                    .Fill()
                    .Floating()
                    .Margins(Theme.Line)
                    .Clipped()
            )
            .With(goods);

    /// <summary>A stage that takes what is left of its card.</summary>
    public static Panel Display(Tone tone, params ReadOnlySpan<Node> goods) =>
        Stage(tone, goods).FillWidth().Tall(0).Grow();

    /// <summary>A wide card at the head of a tab.</summary>
    public static Strip Banner(Tone tone, params ReadOnlySpan<Node> content) =>
        new Strip(BoxStyle.Slate with { Tone = Dusk(tone) })
            .Tall(220)
            .Padded(Theme.Gap + 6, Theme.Gap)
            .Spaced(Theme.Gap)
            .With(content);

    /// <summary>A red tag in the upper right corner of a stage.</summary>
    public static Strip SaleTag(Label text) => Ui.Chip(Theme.Red, text).At(Anchor.TopRight, -12, -12).Floating();

    public static Strip SaleTag(string text, bool isShown) =>
        SaleTag(Ui.Amount().Showing(text)).Also(tag => tag.Active = isShown);

    public static Label Name(float height = 56) => Ui.Heading().TextSized(Theme.AmountSize).FillWidth().Tall(height);

    public static PushButton BuyButton(ButtonStyle style = ButtonStyle.Green) =>
        Ui.Button(style).AtLeast().Padded(16, 4, 16, 13).Tall(92).FillWidth();

    public static PushButton WithCrystalPrice(this PushButton button, long price) =>
        button.WithPrice(new Currency(CurrencyType.Crystals, price));

    public static Row Crystals(Label amount, float size = Theme.IconSize) =>
        Ui.Counter(Ui.Icon(Icons.Crystal, size), amount);

    public static Strip Timer(params ReadOnlySpan<Node> labels) =>
        new Strip(BoxStyle.Pill).Tall(56).Padded(12, 0, 22, 0).With(Ui.Icon(Icons.Clock, 38)).With(labels);

    /// <summary>A number of crystals under what it stands for.</summary>
    public static Panel Figure(string key, Label amount) =>
        Ui.Inset(Ui.Hint(key).Wrapping(false), Crystals(amount.TextSized(Theme.ButtonTextSize)))
            .Spaced(2)
            .Padded(18, 12)
            .AtLeast(width: 200);

    public static Widget Struck(Label price) =>
        Ui.Stack(
            price.Colored(Theme.BodyText).TextSized(Theme.MessageSize),
            new Solid(Theme.BadText).FillWidth().Tall(3).Rotated(8).Floating()
        );

    public static Image Picture(string id, float size) => Ui.Icon(SpriteHelper.GetShopPackImage(id), size);

    private static Tone Dusk(Tone tone) =>
        new(
            Color.Lerp(Theme.LightSlate.Top, tone.Bottom, 0.45f),
            Color.Lerp(Theme.Slate.Top, tone.Lip, 0.35f),
            tone.Lip
        );
}
