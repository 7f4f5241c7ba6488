namespace Vantorel.Deepward;

public enum ItemViewStyle
{
    /// <summary>On a slate tile, with the amount below the icon.</summary>
    Tile,

    /// <summary>The same without the tile.</summary>
    Bare,

    /// <summary>The icon with the amount beside it, for a line of text or a price.</summary>
    Inline,
}

/// <summary>An item or a currency with its amount. A click on an item tells the player what it is.</summary>
public sealed class ItemView : View, IPointerTarget
{
    private static readonly BoxStyle TileStyle = BoxStyle.Tile(Theme.Slate) with { Bevel = 0.12f };

    private readonly ItemViewStyle _style;
    private readonly float _size;
    private bool _isHovered;

    /// <param name="size">The side of the tile, or the height of the line.</param>
    public ItemView(float size = Theme.TileSize, ItemViewStyle style = ItemViewStyle.Tile)
    {
        (_size, _style) = (size, style);
        BlocksInput = true;
    }

    public Image Icon { get; } = Ui.Picture();

    public Label Amount { get; } = Ui.Amount();

    /// <summary>The item last shown; a currency or a plain picture leaves it as it was.</summary>
    public string ItemId { get; private set; } = "";

    public bool ShowPopupInfo { get; set; } = true;

    /// <summary>The colour of the tile.</summary>
    public Tone Tone { get; set; } = Theme.Slate;

    private bool HasPopup => ShowPopupInfo && ItemId.Length > 0;

    public static ItemView Of(Item item, float size = Theme.TileSize) => new ItemView(size).Initialize(item);

    public static ItemView Of(Currency currency, float size = Theme.TileSize) =>
        new ItemView(size).Initialize(currency);

    public static ItemView Of(string itemStaticId, long amount, float size = Theme.TileSize) =>
        new ItemView(size).Initialize(itemStaticId, amount);

    public ItemView Initialize(Item item) => Initialize(item.Id, item.Amount);

    public ItemView Initialize(Item item, Color textColor) => Initialize(item).SetColor(textColor);

    public ItemView Initialize(FeaturesType feature)
    {
        ItemId = feature.ToString();
        ShowPopupInfo = false;
        return Initialize(SpriteHelper.GetFeaturePicture(feature), "");
    }

    public ItemView Initialize(string itemStaticId, string amount)
    {
        ItemId = itemStaticId;
        return Initialize(SpriteHelper.GetIcon(itemStaticId), amount);
    }

    public ItemView Initialize(string itemStaticId, long amount) => Initialize(itemStaticId, amount.Grouped());

    public ItemView Initialize(string itemStaticId, long amount, string hexColor) =>
        Initialize(itemStaticId, amount).SetColor(Color.TryParse(hexColor, out var color) ? color : Color.Clear);

    public ItemView Initialize(Currency currency) =>
        Initialize(SpriteHelper.GetCurrencyIcon(currency.Type), currency.Amount);

    public ItemView Initialize(Currency currency, Color textColor) => Initialize(currency).SetColor(textColor);

    public ItemView Initialize(Sprite? sprite, long amount) => Initialize(sprite, amount.Grouped());

    public ItemView Initialize(Sprite? sprite, string text)
    {
        Icon.Sprite = sprite;
        Amount.Text = text;
        if (_style != ItemViewStyle.Inline)
            Icon.Margin = text.Length == 0 ? new Insets(_size * 0.1f) : new Insets(0, _size * 0.07f, 0, _size * 0.24f);
        return this;
    }

    public ItemView SetColor(Color color)
    {
        Amount.Color = color;
        return this;
    }

    /// <summary>Off lets clicks through to the card or button that holds it.</summary>
    public ItemView EnableRaycast(bool isEnabled) => this.Blocking(isEnabled);

    public void OnPointerEnter(PointerEvent e) => _isHovered = true;

    public void OnPointerExit(PointerEvent e) => _isHovered = false;

    public void OnPointerClick(PointerEvent e)
    {
        if (!HasPopup)
            return;
        Sounds.Click.Play();
        WindowManager.Instance.Show<WindowItemPopup>(withSound: false).Initialize(ItemId, CanvasCenter);
    }

    protected override Widget Layout()
    {
        if (_style == ItemViewStyle.Inline)
            return Ui.Counter(
                Icon.Sized(_size),
                Amount.TextSized(Math.Clamp(_size * 0.6f, Theme.SmallSize, Theme.ButtonTextSize))
            );

        Amount.TextSized(Math.Clamp(_size * 0.215f, Label.SmallestReadableSize, Theme.ButtonTextSize));
        Amount.At(Anchor.Bottom, 0, _size * 0.05f).FillWidth().Margins(left: 4, right: 4);
        return Ui.Stack(Icon.Fill(), Amount).Sized(_size);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (_style != ItemViewStyle.Tile)
            return;
        TileStyle.Draw(painter, rect, _isHovered && HasPopup ? Tone.Lighter(0.1f) : Tone);
        var light = Rect.Around(rect.Center + new Vector2(0, rect.Height * 0.06f), rect.Size * 0.85f);
        painter.Sprite(Icons.Glow, light, Color.White.WithAlpha(0.2f));
    }
}
