/*
 * Shows a single chest place as empty, locked, breaking or broken, and opens the window that suits
 * it when clicked. Initialize takes a chest and picks its state; later calls to
 * SetBreakingTimeLeft, SetBroken and Clear move it on. All of them end in Show, which keeps just
 * one of the four state widgets active. `Chest` is null exactly while the place is empty, and
 * Click goes by it and not by what is shown.
 */
namespace Vantorel.Deepward;

/// <summary>A stump by the burglar's door, with one of his chests on it: locked, being broken, or ready.</summary>
public sealed class VillageScenePlaceForChest : Pressable
{
    private const int MinutesPerHour = 60;

    private readonly Image _icon = Ui.Icon().Sized(140, 124).Standing(85, 48);
    private readonly Image _empty = new Image(Scenery.Sprite("chest_simple")) { Greyed = true, Alpha = 0.5f }.Tall(72);
    private readonly Label _lockedText = Ui.Amount();
    private readonly Label _breakingText = Ui.Amount();
    private readonly Widget _locked;
    private readonly Widget _breaking;
    private readonly Widget _broken = Ui.Rays(Theme.GoldText, 250).Pinned(Anchor.Center, 0, 20);
    private readonly BobbingMark _completeArrow = BobbingMark.Ready(72).Standing(85, 170);

    public VillageScenePlaceForChest()
    {
        _locked = Plate(Theme.LightSlate, Icons.Lock, _lockedText).Standing(85, 0);
        _breaking = Ui.Stack(
                Scenery.Motes(Scenery.Fire, 60, 20, rate: 4),
                Plate(Theme.Green, Icons.Clock, _breakingText).Standing(85, 0),
                Plate(Theme.Slate, Icons.Crystal, ForceOpenCost).Standing(85, 172)
            )
            .Fill();
        this.Sized(170, 180)
            .With(_broken, Scenery.Picture("chest_place").Standing(85, 0), _empty.Standing(85, 52), _icon)
            .With(_locked, _breaking, _completeArrow)
            .OnClick(Click);
        // Puts the parts in the empty state, so the place is in order even if Initialize is never
        // called.
        Clear();
    }

    public Label ForceOpenCost { get; } = Ui.Amount();

    public Chest? Chest { get; private set; }

    public void Initialize(Chest chest)
    {
        Chest = chest;
        _icon.Sprite = Scenery.Sprite(chest.Type == ChestType.Royal ? "chest_royal" : "chest_simple");
        if (!chest.IsBreakingStarted)
            SetLocked(chest);
        else if (chest.IsBroken)
            SetBroken();
        else
            SetBreakingTimeLeft(chest.TimeLeft);
    }

    public void SetBreakingTimeLeft(TimeSpan timeLeft)
    {
        // Without a chest the call does nothing, so a late time update cannot bring the breaking
        // plates back after Clear.
        if (Chest is not { } chest)
            return;
        Show(_breaking);
        _breakingText.Text = TimeHelper.Format(timeLeft);
        // The price is asked for anew at each update, so it is refreshed together with the time
        // beside it.
        ForceOpenCost.Text = StaticHelper.GetChestForceCompleteCost(chest.Type, chest.StartBreakingTime).Grouped();
    }

    public void SetBroken() => Show(_broken);

    public void Clear()
    {
        Chest = null;
        Show(_empty);
    }

    public void Click()
    {
        var windows = WindowManager.Instance;
        if (Chest == null)
        {
            windows
                .Show<WindowInformation>()
                .Initialize(
                    "window_place_for_chest_header",
                    "window_place_for_chest_description",
                    "window_place_for_chest_button"
                );
        }
        else if (Chest.IsBroken)
            windows.Show<WindowOpenChest>().Initialize(Chest);
        else
            windows.Show<WindowChestInfo>().Initialize(Chest);
    }

    private static Strip Plate(Tone tone, Sprite icon, Label text) =>
        Ui.Chip(tone, text).Padded(40, 0, 12, 0).With(Ui.Icon(icon, 36).Pinned(Anchor.Left, 20));

    private void SetLocked(Chest chest)
    {
        Show(_locked);
        // The cast comes before the division, so whole hours are left: 180 minutes give 3, and 90
        // give 1.
        var hours = (int)StaticHelper.GetChestConfigs(chest.Type).BreakingTimeInMinutes / MinutesPerHour;
        _lockedText.Text = hours + "hours".Localized();
    }

    /// <summary>
    /// `state` must be one of the four widgets listed here, as they are compared by reference and
    /// any other would hide them all. The chest's icon goes with every state but empty, the arrow
    /// with broken alone.
    /// </summary>
    private void Show(Widget state)
    {
        foreach (var part in (ReadOnlySpan<Widget>)[_empty, _locked, _breaking, _broken])
            part.Active = part == state;
        _icon.Active = state != _empty;
        _completeArrow.Active = state == _broken;
    }
}
