namespace Vantorel.Deepward;

/// <summary>The round button of an ability, an item or the torch, with a halo that can call for attention.</summary>
public sealed class HudDisc : Pressable
{
    private readonly Image _glow;

    public HudDisc(Tone rim, float size = 148)
    {
        Icon = Ui.Icon(null, size * 0.6f);
        Face = Ui.Medallion(rim, Icon, size);
        _glow = Ui.Glow(Theme.GoldText, size * 2).Floating().Hidden();
        AddRange(_glow, Face);
    }

    public Image Icon { get; }
    public Medallion Face { get; }

    /// <summary>A plate under the disc for a price in energy.</summary>
    public static Widget CostPlate(Label cost) =>
        new Strip(BoxStyle.Pill)
            .With(Ui.Icon(Icons.Energy, 30), cost.TextSized(Theme.BodySize))
            .Spaced(4)
            .Padded(14, 2)
            .Pinned(Anchor.Bottom, 0, 2);

    public void SetGlowing(bool isGlowing)
    {
        _glow.KillTweens();
        (_glow.Active, _glow.Alpha) = (isGlowing, 1);
        if (isGlowing)
            _glow.FadeTo(0.5f, 0.5f).Yoyo();
    }
}
