/*
 * Holds the widgets that the windows of a run share: the list of drops, the row of exit buttons
 * and the pickaxe animation. The owning window creates them and drives them: it calls Fill for the
 * drops, Bind once and Refresh later for the buttons, and Play for the pickaxes. The tweens are
 * unscaled, so they run while a window holds game time still.
 */
namespace Vantorel.Deepward;

/// <summary>What the run has dropped so far: items, then currencies.</summary>
public sealed class RunDropsView : View
{
    private const int Columns = 7;

    private readonly Grid _drops = Ui.Grid(Columns).Also(grid => grid.CenterLastRow = true);
    private readonly Label _emptyHint = Ui.Text();

    /// <summary>
    /// Tells about the last Fill only; it is false before the first one, though nothing is listed
    /// yet.
    /// </summary>
    public bool IsEmpty { get; private set; }

    public void Fill(string? emptyHintKey = null)
    {
        List<ItemView> views =
        [
            .. MineHelper.DroppedItems.Select(drop => ItemView.Of(new Item(drop.Key, drop.Value))),
            .. MineHelper.DroppedCurrencies.Select(drop => ItemView.Of(new Currency(drop.Key, drop.Value))),
        ];
        IsEmpty = views.Count == 0;
        _drops.ClearChildObjects();
        // Fewer drops than a full row get just as many columns: 3 drops make 3 columns, 12 make 7
        // with the remaining 5 centred below, and none still makes 1, as a grid needs a column.
        _drops.Columns = Math.Clamp(views.Count, 1, Columns);
        _drops.AddRange(views);
        _emptyHint.Text = IsEmpty && emptyHintKey != null ? emptyHintKey.Localized() : "";
        // The views pop one after another: the first after 0.3 s, the third after 0.3 + 0.08 × 2 =
        // 0.46 s.
        foreach (var (index, view) in views.Index())
            view.PunchScale(0.25f, 0.35f).Delay(0.3f + 0.08f * index).Unscaled();
    }

    protected override Widget Layout() => Ui.Inset(Ui.Stack(_drops, _emptyHint)).AtLeast(1040, 196);
}

/// <summary>The row of buttons that lead out of a run.</summary>
public sealed class RunExitButtons : View
{
    private readonly Image _questsIcon = Ui.Icon(Sprites.QuestGetIcon, 64);
    private readonly Widget _tasks;
    private readonly Widget _restart;

    public RunExitButtons()
    {
        // The captioned widgets are kept because Refresh switches them on and off. The buttons
        // already exist here, since property initialisers run before the constructor's body.
        _tasks = Captioned(TasksButton, "village_tasks");
        _restart = Captioned(RestartButton, "mine_restart");
    }

    public PushButton VillageButton { get; } = Ui.IconButton(Icons.Home);
    public PushButton TiersButton { get; } = Ui.IconButton(Icons.Map);
    public PushButton TasksButton { get; } = Ui.IconButton(Icons.Scroll).With(new DailyTasksButtonRedDotView());
    public PushButton RestartButton { get; } = Ui.IconButton(Icons.Refresh, ButtonStyle.Blue);

    public static bool AreTasksOpen => Game.Tutorial.IsStepComplete(TutorialStepIds.ShowDailyTasks);

    public void Bind(Action village, Action tiers, Action restart, Action tasks)
    {
        VillageButton.OnClick(village);
        TiersButton.OnClick(tiers);
        RestartButton.OnClick(restart);
        TasksButton.OnClick(tasks);
    }

    /// <summary>
    /// Call it whenever the window is shown, as the tutorial step and the village quests may have
    /// changed since. The tasks button depends on the tutorial alone, the restart button on the
    /// caller.
    /// </summary>
    public void Refresh(bool mayRestart = true)
    {
        (_tasks.Active, _restart.Active) = (AreTasksOpen, mayRestart);
        _questsIcon.Active = QuestHelper.IsVillageHasQuests();
    }

    protected override Widget Layout() =>
        Ui.Row(
                Captioned(VillageButton.With(_questsIcon.Pinned(Anchor.TopLeft)), "mine_to_village"),
                Captioned(TiersButton, "mine_to_map"),
                _tasks,
                _restart
            )
            .Spaced(Theme.LargeGap);

    protected override void OnCreate() => this.HideUntil(TutorialStepIds.ShowDailyTasks, TiersButton);

    protected override void OnStart() =>
        _questsIcon.MoveTo(_questsIcon.Position - new Vector2(12, -12), 2).Eased(Ease.InSine).Yoyo().Unscaled();

    // The caption belongs to the button, so that it goes when the tutorial hides one.
    private static Widget Captioned(PushButton button, string key) =>
        button
            .With(Ui.Amount().Localize(key).TextSized(Theme.SmallSize).Pinned(Anchor.Bottom, 0, -22))
            .Margins(left: 8, right: 8, bottom: 26);
}

/// <summary>Two pickaxes that swing together over a burst of light.</summary>
public sealed class CrossedPickaxes : View
{
    private readonly Image _left = Ui.Icon(null, 200);
    private readonly Image _right = Ui.Icon(null, 200).Mirrored();
    private readonly UiParticles _sparks = Sparks.Burst();

    public void Play()
    {
        _left.Sprite = _right.Sprite = SpriteHelper.GetIcon(MineHelper.SelectedPickaxe.Id);
        Swing(_left, side: -1);
        // Both swings last 0.45 s, so the end of this one is enough to set off the sparks for the
        // pair.
        Swing(_right, side: 1).OnComplete(() => _sparks.Play());
    }

    protected override Widget Layout() => Ui.Showcase(Ui.Stack(_left, _right, _sparks.Floating()), 220);

    /// <summary>
    /// Side is -1 or 1 and mirrors the path. For side 1, x runs from 220 to -14 and the rotation
    /// from -80 to 0, so each pickaxe ends 14 past the centre and the two cross.
    /// </summary>
    private static Tween Swing(Image pickaxe, int side) =>
        Tween
            .Run(pickaxe, 0.45f, t =>
                (pickaxe.Position, pickaxe.Rotation) = (
                    new Vector2(side * float.Lerp(220, -14, t), 0),
                    side * -80 * (1 - t)
                )
            )
            .Eased(Ease.InBack)
            .Unscaled();
}
