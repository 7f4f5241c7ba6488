namespace Vantorel.Deepward;

/// <summary>A drawer of shortcuts to the buildings, shut until its arrow is clicked.</summary>
public sealed class VillageSceneBottomButtonsPanel : View
{
    private const float SlideTime = 0.3f;

    private readonly Widget _innerPanel = new Widget().Wide(0).Clipped();

    public VillageSceneBottomButtonsPanel() =>
        ToggleButton = new VillageButton("village_places", Icons.ArrowRight, Toggle, ButtonStyle.Blue).With(
            ArrowRedDot
        );

    public Row Buttons { get; } = new Strip(BoxStyle.Glass).Spaced(12).Padded(12, 16, 12, 2);

    public VillageButton ToggleButton { get; }

    /// <summary>Covers the arrow while the drawer is shut, for a dot that stands in for those inside.</summary>
    public Widget ArrowRedDot { get; } = new Widget().Fill().Floating();

    public bool IsOpened { get; private set; }

    public void Toggle()
    {
        Sounds.Click.Play();
        IsOpened = !IsOpened;
        ToggleButton.Icon.IsMirrored = IsOpened;
        ArrowRedDot.Active = !IsOpened;
        _innerPanel.KillTweens();
        Tween
            .To(_innerPanel, _innerPanel.Size.X, IsOpened ? Buttons.PreferredWidth() : 0, SlideTime, width =>
                _innerPanel.Width = width
            )
            .Unscaled()
            .OnComplete(() => _innerPanel.Width = IsOpened ? null : 0);
    }

    protected override Widget Layout() =>
        Ui.Row(ToggleButton.Margins(31, 16, 24, 18), _innerPanel.With(Buttons.At(Anchor.Left))).Spaced(0);
}
