namespace Vantorel.Deepward;

/// <summary>
/// Stacks the toasts at the left edge, above everything, and lower down while a window's title or words or a tutorial
/// hint lie where they would be. While a window darkens the scene, the buttons along the edges have nothing to offer,
/// and the toasts may stand over them, up to the top of the screen, rather than come down onto the window; so they may
/// over a scene read like a window, such as the map, whose buttons are all among what they keep off.
/// </summary>
public sealed class WindowNotifications() : WindowBase(SortingLayer.AboveWindows)
{
    // Clear of the buttons along the left and top edges.
    private const float Left = 180;
    private const float Top = 150;

    private readonly Dictionary<string, Widget> _places = [];
    private readonly List<Rect> _keepClear = [];
    private readonly Column _notificationsContainer = Ui.Column().Spaced(Theme.SmallGap).Aligned(Align.Start);

    public override bool CanBeCurrent => false;

    public void ShowNotification(DailyTask dailyTask) =>
        Show(Theme.Green, Icons.Tick, "notification_daily_task", dailyTask.StaticTask.Id);

    public void ShowNotification(WorkshopSlot workshopSlot)
    {
        // A listener ahead of this one may have emptied the slot already.
        if (workshopSlot.StaticRecipe is { } recipe)
            Show(Theme.Gold, SpriteHelper.GetIcon(recipe.Id), "notification_workshop", recipe.Id);
    }

    public void ShowNotification(NotificationType notificationType)
    {
        var (tone, icon, key) = notificationType switch
        {
            NotificationType.ChestBreakingCompleted => (Theme.Gold, Icons.Chest, "notification_chest"),
            NotificationType.ArtefactsCollected => (Theme.Purple, Icons.Artefact, "notification_artefacts"),
            NotificationType.AutoMinerFull => (
                Theme.Red,
                SpriteHelper.GetFeaturePicture(FeaturesType.AutoMiner),
                "notification_auto_miner"
            ),
            NotificationType.QuestChange => (Theme.Blue, Sprites.QuestCompleteIcon, "notification_quest_change"),
            NotificationType.QuestActivate => (Theme.Blue, Sprites.QuestGetIcon, "notification_quest_activate"),
            NotificationType.QuestStart => (Theme.Blue, Icons.Scroll, "notification_quest_start"),
            _ => throw new ArgumentOutOfRangeException(nameof(notificationType)),
        };
        Show(tone, icon, key, key + "_description");
    }

    protected override Widget Layout() => Ui.Stack(_notificationsContainer).At(Anchor.TopLeft, Left, -Top);

    protected override void OnLateUpdate()
    {
        if (_places.Count == 0)
            return;
        var isEdgeFree = WindowManager.Instance.IsSceneCovered || Clearance.IsSceneRead;
        Clearance.KeepOffTitles(
            _notificationsContainer,
            _keepClear,
            isEdgeFree ? Theme.ScreenMargin - Left : 0,
            mayRise: isEdgeFree
        );
    }

    private void Show(Tone tone, Sprite? icon, string titleKey, string textKey)
    {
        var toast = PlaceFor(textKey).Add(new WindowNotificationsNotification(tone, icon, titleKey, textKey));
        toast.Destroyed += () => Vacate(textKey);
        Sounds.Notification.Play();
    }

    // Toasts that say the same lie on top of one another, so that a burst of them cannot fill the screen.
    private Widget PlaceFor(string textKey) =>
        _places.TryGetValue(textKey, out var place)
            ? place
            : _places[textKey] = _notificationsContainer.Add(Ui.Stack());

    private void Vacate(string textKey)
    {
        if (_places.TryGetValue(textKey, out var place) && place.Children.All(toast => toast.IsDestroying))
        {
            _places.Remove(textKey);
            place.Destroy();
        }
    }
}

/// <summary>One toast: it slides in, shines, rests and slides out, on real time.</summary>
public sealed class WindowNotificationsNotification(Tone tone, Sprite? icon, string titleKey, string textKey) : View
{
    private const float HiddenX = -760;
    private const float ShineStartX = -100;
    private const float ShineEndX = 700;
    private const float SlideSeconds = 1;
    private const float ShineSeconds = 0.5f;
    private const float RestSeconds = 4;

    private readonly Widget _shine = new Solid(Color.White.WithAlpha(0.22f)).Sized(56, 200).Rotated(-20);

    protected override Widget Layout() =>
        new Strip(BoxStyle.Slate with { LineColor = tone.Top })
            .Sized(530, 108)
            .Padded(18, 0, 24, 0)
            .Spaced(Theme.Gap)
            .With(
                Ui.Tile(tone, Ui.Picture(icon), 80),
                Ui.List(
                        Ui.Heading(titleKey).TextSized(Theme.MessageSize).AlignLeft(),
                        Ui.Text(textKey).TextSized(Theme.SmallSize).Wrapping(false).AlignLeft()
                    )
                    .Spaced(0)
                    .Grow(),
                Ui.Stack(_shine.Floating().At(Anchor.Left, ShineStartX)).Fill().Floating().Margins(8).Clipped()
            );

    protected override void OnCreate()
    {
        Position = Position with { X = HiddenX };
        this.MoveXTo(0, SlideSeconds).Eased(Ease.OutCubic).Unscaled().OnComplete(OnArrived);
    }

    private void OnArrived()
    {
        _shine.MoveXTo(ShineEndX, ShineSeconds).Unscaled();
        this.MoveXTo(HiddenX, SlideSeconds).Eased(Ease.InQuad).Delay(RestSeconds).Unscaled().OnComplete(Destroy);
    }
}
