/*
 * Makes the square buttons of the village, with a face, an icon and a name at the foot, and the
 * workshop's own version of them. The workshop button listens for changes of its slots and reads
 * the whole state anew each time, so the events need carry nothing.
 */
namespace Vantorel.Deepward;

/// <summary>A square button with its name written across its foot.</summary>
public class VillageButton : PushButton
{
    private const float Side = 108;
    private const float NameWidth = 150;

    public VillageButton(string? nameKey, Sprite? icon, Action onClick, ButtonStyle style = ButtonStyle.Wood)
        : base(style)
    {
        // The name may be wider than the face: up to 150 against 108.
        Title = Ui.Heading(nameKey).TextSized(Theme.SmallSize).AtMost(width: NameWidth).Pinned(Anchor.Bottom, 0, 2);
        WithIcon(icon).Square(Side).Margins(18, 0, 18, 16).With(Title).OnClick(onClick);
    }

    public Label Title { get; }
}

/// <summary>Glows while something smelts, and points at output that is waiting.</summary>
public sealed class WorkshopButton : VillageButton
{
    private readonly UiParticles _particles = Scenery.Motes(Scenery.Fire, 40, 20, rate: 5, rise: 18).Floating();
    private readonly Image _arrow = Ui.Icon(Scenery.Sprite("ready"), 48).Pinned(Anchor.TopLeft, 8, -10);

    public WorkshopButton(Action onClick)
        : base("village_workshop", Sprites.WorkShopInactiveButton, onClick) => AddRange(_particles, _arrow);

    protected override void OnStart()
    {
        this.Listen<WorkshopSlotChangeEvent>(_ => Refresh());
        this.Listen<WorkshopSlotStartMeltingEvent>(_ => Refresh());
        this.Listen<WorkshopSlotCompleteEvent>(_ => Refresh());
        this.Listen<WorkshopSlotClearEvent>(_ => Refresh());
        // Sets the look once by hand, since the events come only with later changes.
        Refresh();
    }

    /// <summary>
    /// Runs on leaving and on coming back, so the look is brought up to date without a slot event.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => Refresh();

    private void Refresh()
    {
        var workshop = Game.Player.Workshop;
        // Set apart from the glow: the arrow can point at finished output while another slot still
        // smelts.
        _arrow.Active = workshop.HasOutput;
        _particles.Active = !workshop.IsIdle;
        Icon.Sprite = workshop.IsIdle ? Sprites.WorkShopInactiveButton : Sprites.WorkShopActiveButton;
    }
}
