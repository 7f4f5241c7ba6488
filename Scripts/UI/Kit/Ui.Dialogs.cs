namespace Vantorel.Deepward;

public static partial class Ui
{
    /// <summary>What a small dialog has to say: a picture, and a few lines beside it.</summary>
    public static Panel Message(Widget picture, Label text) =>
        Parchment(Row(picture.Sized(132), text.AlignLeft().AtMost(width: 680).Grow()).Spaced(28).FillWidth())
            .FillWidth()
            .AtLeast(760, 220);

    /// <summary>A line of a settings list: an icon, a name, and the control that changes it.</summary>
    public static Strip Setting(Sprite icon, string key, Widget control) =>
        new Strip(BoxStyle.Inset)
            .Tall(112)
            .Padded(24, 0)
            .Spaced(Theme.Gap)
            .With(Icon(icon, 64), Heading(key).AlignLeft().Grow(), control);
}
