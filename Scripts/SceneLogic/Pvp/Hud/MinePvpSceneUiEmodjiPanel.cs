/*
 * Lets the player pick an emoticon and shows emoticons in two bubbles. A pick goes to the left
 * bubble and closes the picker, while PvpArenaGetEmodjiEvent fills the right one. Each bubble
 * hides itself after a few seconds.
 */
namespace Vantorel.Deepward;

/// <summary>The emoticon picker, and a speech bubble under each side's name.</summary>
public sealed class MinePvpSceneUiEmodjiPanel : View
{
    private readonly Speech _left = new();
    private readonly Speech _right = new();
    private readonly Panel _picker = Ui.Glass().Hidden();

    public PushButton OpenButton { get; } = Ui.IconButton(Sprites.ChatIcon);

    /// <summary>
    /// The number is cast unchecked, so both sides must give the EmoType members the same values.
    /// </summary>
    protected override void OnCreate() => this.Listen<PvpArenaGetEmodjiEvent>(e => _right.Say((EmoType)e.EmodjiNumber));

    protected override Widget Layout() =>
        Ui.Stack(
            _left.At(Anchor.Top, -590, -130),
            _right.At(Anchor.Top, 590, -130),
            Ui.Column(
                    OpenButton.OnClick(() => SetOpen(!_picker.Active)),
                    _picker.Blocking().With(Ui.Grid(2, [.. Enum.GetValues<EmoType>().Select(Choice)]))
                )
                .Aligned(Align.Start)
                .At(Anchor.TopLeft, Theme.ScreenMargin, -150)
        );

    /// <summary>
    /// Called for each EmoType value, so a new member gets its button without a change here but
    /// needs a sprite from GetEmodji.
    /// </summary>
    private Pressable Choice(EmoType type) =>
        Ui.Pressable(Ui.Icon(SpriteHelper.GetEmodji(type), 92)).Tagged($"{type}").OnClick(() => OnClickEmodji(type));

    private void OnClickEmodji(EmoType type)
    {
        _left.Say(type);
        SetOpen(false);
    }

    private void SetOpen(bool isOpen)
    {
        _picker.Active = isOpen;
        OpenButton.WithIcon(isOpen ? Sprites.CloseIcon : Sprites.ChatIcon);
    }

    private sealed class Speech : View
    {
        private const float Seconds = 3;

        private readonly Image _emodji = Ui.Icon(null, 116);
        private Routine? _hiding;

        public Speech() => Active = false;

        public void Say(EmoType type)
        {
            _emodji.Sprite = SpriteHelper.GetEmodji(type);
            Active = true;
            this.PunchScale(0.25f, 0.35f);
            // Without this, an emoticon said two seconds after another would vanish after one
            // second, when the first one's timer ran out.
            _hiding?.Stop();
            _hiding = Invoke(Seconds, () => Active = false);
        }

        protected override Widget Layout() => Ui.Bubble(Anchor.Top, _emodji).Padded(16);
    }
}
