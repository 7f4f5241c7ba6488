/*
 * Announces a result with a short animation, then closes itself and hands control on through a
 * callback. Initialize picks the caption, pictures and colours, starts the tweens and schedules
 * the end, while Layout gives the places from which the tweens set off. ToneOf also serves the
 * result sheet, so both windows show a result in the same colour.
 */
namespace Vantorel.Deepward;

/// <summary>The banner that announces how a match ended.</summary>
public sealed class WindowPvpArenaPreResoult : WindowBase
{
    /// <summary>
    /// Must cover the longest tween: on a loss the pickaxes start to drop at 1 second and take 0.9,
    /// which ends at 1.9.
    /// </summary>
    private const float ClipSeconds = 2;
    private const float HoldSeconds = 1;

    private readonly Image _shield = Ui.Icon(null, 400);
    private readonly Image _crown = Ui.Icon(ArenaSprites.Crown, 190);
    private readonly Image _laurel = Ui.Picture(ArenaSprites.Laurel).Wide(700);
    private readonly Image _leftPickaxe = Ui.Icon(Icons.Pickaxe, 360).Mirrored();
    private readonly Image _rightPickaxe = Ui.Icon(Icons.Pickaxe, 360);
    private readonly Rays _rotatedSpark = Ui.Rays(Color.White, 1100);
    private readonly Label _label = Ui.Title().TextSized(64);
    private readonly Ribbon _ribbon;

    /// <summary>
    /// Built here because a field initializer cannot refer to another instance field.
    /// </summary>
    public WindowPvpArenaPreResoult() => _ribbon = new Ribbon(_label);

    public static Tone ToneOf(PvpArenaGameResoultType result) =>
        result switch
        {
            PvpArenaGameResoultType.Win => Theme.Gold,
            PvpArenaGameResoultType.Loose => Theme.Red,
            _ => Theme.Blue,
        };

    public void Initialize(PvpArenaGameResoultType resoult, Action onEnd)
    {
        _label.Localize(PvpHelper.GetResultKey(resoult));
        _shield.Sprite = ArenaSprites.Shield(resoult);
        _ribbon.Tone = ToneOf(resoult);
        // Reads the ribbon's tone, so it has to come after the line that sets it.
        _rotatedSpark.Color = _ribbon.Tone.Top.WithAlpha(0.8f);
        _crown.Active = _laurel.Active = resoult == PvpArenaGameResoultType.Win;
        Animate(resoult);
        // Fires after 3 seconds, and closes the window before the callback runs.
        Invoke(ClipSeconds + HoldSeconds, () =>
        {
            WindowManager.Instance.Close(this, withDestroy: true);
            onEnd();
        });
    }

    protected override Widget Layout() =>
        Ui.Dimmer(
            _rotatedSpark.Pinned(Anchor.Center, 0, 60),
            _laurel.Pinned(Anchor.Center, 0, 20),
            _leftPickaxe.Pinned(Anchor.Center, 0, 150),
            _rightPickaxe.Pinned(Anchor.Center, 0, 150),
            _shield.Pinned(Anchor.Center, 0, 60),
            _crown.Pinned(Anchor.Center, 0, 300),
            _ribbon.Wide(620).Pinned(Anchor.Center, 0, -190)
        );

    /// <summary>
    /// The scale drops to 0 at once, so the part stays out of sight during its delay.
    /// </summary>
    private static void PopIn(Widget part, float delay) =>
        part.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack).Delay(delay);

    private void Animate(PvpArenaGameResoultType result)
    {
        PopIn(_shield, 0);
        PopIn(_ribbon, 0.2f);
        PopIn(_laurel, 0.6f);
        // Laurel and crown are animated for every result; Initialize has already deactivated them
        // unless it is a win.
        PopIn(_crown, 0.9f);
        // The side gives the direction: both pickaxes start in the centre, and one slides to -170,
        // the other to 170.
        foreach (var (pickaxe, side) in new[] { (_leftPickaxe, -1), (_rightPickaxe, 1) })
        {
            PopIn(pickaxe, 0.25f);
            pickaxe.MoveXTo(side * 170, 0.5f).Eased(Ease.OutBack).Delay(0.25f);
            if (result != PvpArenaGameResoultType.Loose)
                continue;
            // Starts after the slide has ended at 0.75 seconds, and turns the two pickaxes
            // opposite ways.
            pickaxe.RotateTo(-side * 80, 0.9f).Eased(Ease.OutBounce).Delay(1);
            pickaxe.MoveYTo(-30, 0.9f).Eased(Ease.OutBounce).Delay(1);
        }
    }
}
