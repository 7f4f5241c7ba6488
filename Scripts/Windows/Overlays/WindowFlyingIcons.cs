namespace Vantorel.Deepward;

/// <summary>Rewards on their way to the counters they go into. Start points are in viewport coordinates, 0 to 1.</summary>
public sealed class WindowFlyingIcons : WindowBase
{
    private const float FlightSeconds = 0.8f;
    private const float GrowSeconds = 0.25f;
    private const float HighestJump = 220;

    private readonly Widget _container = new() { IgnoresInput = true };
    private readonly Pool<ItemView> _pool;

    public WindowFlyingIcons() => _pool = new Pool<ItemView>(NewIcon, _container, size: 0);

    /// <summary>For a pause that is about the icons themselves.</summary>
    public bool ShowsInPause { get; set; }

    public override bool CanBeCurrent => false;

    public void Create(Item item, Vector2 position, string targetTag, float delay = 0) =>
        Fly(icon => icon.Initialize(item), position, targetTag, delay);

    public void Create(Currency currency, Vector2 position, string targetTag, float delay = 0) =>
        Fly(icon => icon.Initialize(currency), position, targetTag, delay);

    public void Create(Sprite? icon, string text, Vector2 position, string targetTag, float delay = 0) =>
        Fly(view => view.Initialize(icon, text), position, targetTag, delay);

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating) =>
        base.OnShow(withPause, withCurrencies);

    protected override Widget Layout() => _container;

    // The icons fly on game time, so in a pause they would hang in front of the window that paused.
    protected override void OnUpdate() => _container.Alpha = Time.Scale > 0 || ShowsInPause ? 1 : 0;

    private static ItemView NewIcon() =>
        new ItemView(style: ItemViewStyle.Bare).At(Anchor.BottomLeft).Pivoted(Anchor.Center).Tagged(Tags.FlyingIcon);

    private void Fly(Action<ItemView> fill, Vector2 position, string targetTag, float delay)
    {
        if (Scenes.FindWithTag(targetTag) is not Widget target)
            return;

        var destination = target.CanvasCenter;
        var icon = _pool.Instantiate();
        fill(icon);
        icon.Scale = Vector2.Zero;
        icon.Position = position * _container.Size;
        icon.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).Delay(delay).OnComplete(() => Jump(icon, destination));
    }

    private void Jump(ItemView icon, Vector2 destination) =>
        icon.JumpTo(destination, Rng.Decor.Range(-HighestJump, HighestJump), FlightSeconds)
            .OnComplete(() => _pool.Destroy(icon));
}
