namespace Vantorel.Deepward;

public sealed partial class WindowRecipes
{
    private const int Bands = 5;
    private const int TiersPerBand = 10;

    // In the order of the recipes' filter categories, from 1.
    private readonly Tab[] _tabs =
    [
        .. Enumerable.Range(0, Bands).Select(BandTab),
        Ui.Tab(null, SpriteHelper.GetIcon("iron_hilt")),
    ];
    private readonly RedDotBaseView[] _redDots = [.. Enumerable.Range(0, Bands + 1).Select(_ => new RedDotBaseView())];
    private readonly Pressable _hiltHint = Ui.Pressable().Hidden();

    protected override Widget Layout()
    {
        foreach (var (tab, redDot) in _tabs.Zip(_redDots))
            tab.OnOpen(Filter).Grow().Add(redDot);
        _tabs[^1].OnOpen(OnClickHiltHint);

        // Below the frame's edge there is no room, and over the list it would cover a button.
        var hint = Ui.Bubble(Anchor.Bottom, Ui.Ink("window_recipes_hilt_hint").TextSized(Theme.SmallSize))
            .Padded(22, 10);
        hint.TailAt = 0.88f;
        return Frame("window_recipes_header", _tabs)
            .With(_hiltHint.With(hint).OnClick(OnClickHiltHint).At(Anchor.TopRight, -80, 0).Floating());
    }

    private static Tab BandTab(int band) =>
        new(
            Ui.Heading()
                .TextSized(30)
                .Localize("window_recipes_band", band * TiersPerBand + 1, (band + 1) * TiersPerBand),
            null
        );
}
