namespace Vantorel.Deepward;

/// <summary>The kit's button: a glossy face on a darker lip, with an icon, a caption and a price, each optional.</summary>
public class PushButton : Button
{
    private const float LipHeight = 9;
    private const float PressDepth = 6;

    private readonly Image _priceIcon = Ui.Icon(null, 50).Hidden();
    private readonly Row _price;
    private float _radius = 24;

    public PushButton(ButtonStyle style)
    {
        Style = style;
        _price = Ui.Row(_priceIcon, Price).Spaced(6).Hidden();
        Content = Add(Ui.Row(Icon, Caption, _price).Spaced(16));
        this.Tall(100).AtLeast(width: 260).Padded(34, 4, 34, LipHeight + 4);
    }

    public ButtonStyle Style { get; set; }

    /// <summary>The row on its face.</summary>
    public Row Content { get; }

    public Image Icon { get; } = Ui.Icon(null, 58).Hidden();

    public Label Caption { get; } = Ui.Heading().TextSized(Theme.ButtonTextSize).Hidden();

    public Label Price { get; } = Ui.Amount().TextSized(Theme.ButtonTextSize).Hidden();

    /// <summary>Looks as if it could not be used, yet takes clicks, so that it can say what is missing.</summary>
    public bool LooksDisabled { get; set; }

    public PushButton WithCaption(string key, params object?[] values)
    {
        Caption.Localize(key, values).Active = true;
        return this;
    }

    /// <summary>A caption that is not the text of a key.</summary>
    public PushButton WithText(string text)
    {
        Caption.Showing(text).Active = text.Length > 0;
        return this;
    }

    public PushButton WithIcon(Sprite? icon)
    {
        (Icon.Sprite, Icon.Active) = (icon, icon != null);
        return this;
    }

    /// <summary>An empty text takes the price away.</summary>
    public PushButton WithPrice(Sprite? icon, string text)
    {
        (_priceIcon.Sprite, _priceIcon.Active) = (icon, icon != null);
        _price.Active = Price.Showing(text).Active = text.Length > 0;
        return this;
    }

    public PushButton WithPrice(Currency cost) =>
        WithPrice(SpriteHelper.GetCurrencyIcon(cost.Type), cost.Amount.Grouped());

    /// <summary>The size for list rows and cards.</summary>
    public PushButton Small()
    {
        _radius = 18;
        Caption.FontSize = Price.FontSize = 30;
        Icon.Size = _priceIcon.Size = new Vector2(40);
        Content.Spacing = Theme.SmallGap;
        return this.Tall(74).AtLeast(width: 160).Padded(20, 2, 20, LipHeight + 2);
    }

    /// <summary>Only an icon, on a square face.</summary>
    public PushButton Square(float side)
    {
        _radius = side * 0.24f;
        Icon.Size = new Vector2((side - LipHeight) * 0.7f);
        return this.AtLeast().Sized(side).Padded(0, 0, 0, LipHeight);
    }

    public PushButton Round(float side)
    {
        Square(side).Tall(side + LipHeight);
        Icon.Size = new Vector2(side * 0.6f);
        _radius = BoxStyle.Capsule;
        return this;
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        var isUsable = Interactable && !LooksDisabled;
        var tone = isUsable ? Theme.ToneOf(Style) : Theme.Grey;
        var face = new Insets(0, 0, 0, LipHeight).Shrink(rect);
        var lip = face with { Y = rect.Y };
        painter.Box(lip with { Y = lip.Y - 4 }, _radius, Theme.Shadow);
        painter.Box(lip, _radius, Theme.Outline);
        painter.Box(lip.Inflate(-Theme.Line), _radius - Theme.Line, tone.Lip);

        if (IsPressed)
            painter.Shift(new Vector2(0, -PressDepth));
        if (IsHovered)
            tone = tone.Lighter(IsPressed ? 0.06f : 0.16f);
        DrawFace(painter, face, tone);
        if (!isUsable)
            painter.Fade(0.8f);
    }

    private void DrawFace(Painter painter, Rect face, Tone tone)
    {
        // The outline runs round the top and the sides only; below, the face meets the lip.
        painter.Box(face, _radius, Theme.Outline);
        var inner = face.Inflate(-Theme.Line);
        painter.Box(inner with { Y = inner.Y - (IsPressed ? 2 : 7) }, _radius - Theme.Line, tone.Lip);
        painter.Box(inner, _radius - Theme.Line, tone.Top, tone.Bottom);
        painter.Frame(inner, _radius - Theme.Line, 3, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.04f));

        var side = _radius >= BoxStyle.Capsule ? inner.Width * 0.2f : 7;
        var gloss = new Insets(side, 6, side, inner.Height * 0.54f).Shrink(inner);
        painter.Box(gloss, MathF.Max(8, _radius - 11), Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0.1f));
    }
}
