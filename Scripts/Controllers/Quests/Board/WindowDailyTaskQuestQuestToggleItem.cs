/*
 * Shows one started quest as a clickable row and hands the quest to onSelect when clicked. The row
 * does not keep its own selection: the board calls Draw on each row after every change of choice.
 * The flags refresh themselves on tracking events, while the title's colour changes only through
 * Draw.
 */
namespace Vantorel.Deepward;

/// <summary>A quest in the board's list, with the face of whoever gave it.</summary>
public sealed class WindowDailyTaskQuestQuestToggleItem(Quest quest, Action<Quest> onSelect) : View
{
    private const float PortraitSize = 88;

    private readonly Card _card = new();
    private readonly Label _title = Ui.Heading(quest.StaticQuest.Id).TextSized(30).Wrapping().AlignLeft();
    private readonly Image _trackingFlag = Ui.Icon(Icons.Map, 44);
    private readonly Image _completeFlag = Ui.Icon(Icons.Tick, 44);

    public Quest Quest => quest;

    public void Draw(bool isSelected)
    {
        _card.Selected = isSelected;
        // Readiness outranks selection, so a ready quest keeps its colour when chosen; the card
        // still marks the choice.
        _title.Color =
            quest.IsReady ? Theme.GoodText
            : isSelected ? Theme.Text
            : Theme.BodyText;
    }

    protected override void OnCreate()
    {
        ShowFlags();
        this.Listen<QuestUpdateTrackingEvent>(_ => ShowFlags());
    }

    protected override Widget Layout() =>
        _card
            .Padded(12)
            .OnClick(() => onSelect(quest))
            .With(Ui.Row(Portrait(), _title.Grow(), _trackingFlag, _completeFlag).Spaced(14).Fill());

    private void ShowFlags()
    {
        _completeFlag.Active = quest.IsReady;
        // A ready quest shows the tick alone, even while it is tracked.
        _trackingFlag.Active = !quest.IsReady && quest.IsTracking;
    }

    private Panel Portrait()
    {
        var type = quest.StaticQuest.Type;
        var tone =
            type == QuestType.Simple ? Theme.Blue
            : type == QuestType.Event ? Theme.Gold
            : Theme.Purple;
        // The owner must both parse as a character and be among the rig's speakers; any other
        // owner gets the badge picture. The face is smaller by a line's width on each side, which
        // the padding adds back to reach PortraitSize.
        var tile =
            Enum.TryParse<CharacterType>(quest.StaticQuest.Owner, out var owner)
            && CharacterRig.Speakers.Contains(owner)
                ? Ui.Box(BoxStyle.Tile(tone), CharacterRig.Face(owner, PortraitSize - 2 * Theme.Line))
                    .Padded(Theme.Line)
                : Ui.Tile(tone, Ui.Picture(SpriteHelper.GetIcon("shift_badge")), PortraitSize);
        return type == QuestType.Simple ? tile : tile.With(Ui.Icon(Icons.Star, 36).Pinned(Anchor.TopLeft, 6, -6));
    }
}
