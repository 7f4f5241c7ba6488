namespace Vantorel.Deepward;

public sealed partial class WindowPvpArenaVersusScreen
{
    private readonly Image _backGround = new(Sprite.Load("Arena/pattern")) { Fit = ImageFit.Tile };
    private readonly Side _left = new(Theme.Blue);
    private readonly Side _right = new(Theme.Red);
    private readonly PushButton _closeButton = Ui.Button("ui_cancel", ButtonStyle.Red);

    protected override Widget Layout() =>
        new Solid(Theme.Slate.Bottom)
            .Fill()
            .Blocking()
            .With(
                _backGround.Fill().Floating(),
                Ui.Rays(Theme.Gold.Top, 1000),
                Ui.Row(_left, Ui.Title("pvp_versus").TextSized(160).Colored(Theme.GoldText).Wide(400), _right),
                _closeButton.OnClick(Close).At(Anchor.Bottom, 0, 70)
            );

    private sealed class Side(Tone tone) : View
    {
        private readonly Label _name = ArenaUi.Name().TextSized(Theme.TitleSize);
        private readonly Label _rating = Ui.Amount().TextSized(Theme.TitleSize);
        private readonly PvpGearView _gear = new(230);
        private readonly Image _loader = Ui.Icon(Icons.Refresh, 72).With(new Rotator(Vector3.UnitZ, -300));

        public void Show(PvpArenaUserInfo? side)
        {
            _loader.Active = side is null;
            _name.Text = PvpHelper.WithoutBotMark(side?.Name ?? "");
            _rating.Text = side?.Rating.Grouped() ?? "";
            _gear.Show(side ?? new());
        }

        protected override Widget Layout() =>
            Ui.Panel(
                    new Strip(BoxStyle.Tile(tone)).Tall(110).Padded(Theme.Gap, 0).FillWidth().With(_name, _loader),
                    _gear,
                    Ui.Counter(Ui.Icon(Icons.Trophy, 80), _rating)
                )
                .Padded(Theme.LargeGap)
                .Wide(600);
    }
}
