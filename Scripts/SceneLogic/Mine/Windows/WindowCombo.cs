namespace Vantorel.Deepward;

/// <summary>Pops up the combo beside the wall. It never closes and takes no input.</summary>
public sealed class WindowCombo : WindowBase
{
    private const float Rise = 50;

    // The bubbles and buttons of a fight come and go rarely; looking for them through the whole scene every frame would
    // cost the fight more than the rest of its logic.
    private const float LookAroundEvery = 0.25f;

    // Where a wide screen hangs a speech bubble over its usual place, the combo stands further out, else lower down.
    private static readonly Vector2[] Shifts = [Vector2.Zero, new(190, 0), new(0, -150)];

    private static readonly Color[] Heat =
    [
        Theme.Text,
        Theme.GoodText,
        Theme.GoldText,
        Theme.Gold.Bottom,
        Theme.BadText,
    ];

    private readonly Label _digit = Ui.Title().TextSized(110);
    private readonly Label _description = Ui.Amount().TextSized(Theme.BodySize);
    private readonly Column _container = Ui.Column().Spaced(-14);
    private readonly Widget _place = Ui.Stack();
    private readonly List<Widget> _inTheWay = [];
    private readonly List<Rect> _keepClear = [];
    private float _untilLookAround;
    private readonly Rect[] _places = new Rect[Shifts.Length];

    public void Initialize(int count)
    {
        var multipliers = MineHelper.Configs.Combo;
        var step = Math.Clamp(count - 2, 0, Heat.Length - 1);
        _digit.Colored(Heat[step]).Text = $"×{step + 2}";
        _description.Text =
            $"<lowercase>{"damage".Localized()}</lowercase> x{multipliers[Math.Clamp(count - 2, 0, multipliers.Count - 1)]}";

        _digit.KillTweens();
        _digit.PunchScale(0.2f, 0.3f);
        _container.KillTweens();
        if (_container.Alpha <= 0)
            _untilLookAround = 0;
        (_container.Position, _container.Alpha) = (Vector2.Zero, 1);
        _container.MoveTo(new Vector2(0, Rise), 1).Delay(0.5f);
        _container.FadeTo(0, 1).Delay(0.5f);
    }

    // On a dark plate, and above where the pickaxe swings: the walls behind it may be pale or bright.
    protected override Widget Layout() =>
        Ui.Stack(
                _place.With(
                    _container.With(
                        Ui.Glass(Ui.Heading("window_combo").Colored(Theme.GoldText), _digit, _description)
                            .Spaced(-14)
                            .Padded(28, 12)
                    )
                )
            )
            .At(Anchor.Center, 600, 250);

    // Takes the first place that hides none of the speech bubbles and buttons of the fight, and sidesteps a bubble
    // that comes up while it is shown. A pause or a window that darkens the fight ends it: it would hang there, held.
    protected override void OnLateUpdate()
    {
        if (_container.Alpha > 0 && (Time.Scale == 0 || WindowManager.Instance.IsSceneCovered))
        {
            _container.KillTweens();
            _container.Alpha = 0;
        }
        if (_container.Alpha <= 0)
            return;
        _untilLookAround -= Time.RealDelta;
        if (_untilLookAround <= 0)
            LookAround();
        _keepClear.Clear();
        foreach (var widget in _inTheWay)
        {
            if (widget.IsActiveInTree)
                _keepClear.Add(widget.CanvasRect);
        }
        _place.Position = Vector2.Zero;
        var laid = _container.CanvasRect;
        for (var i = 0; i < Shifts.Length; i++)
            _places[i] = laid with { X = laid.X + Shifts[i].X, Y = laid.Y + Shifts[i].Y };
        _place.Position = Shifts[Clearance.Choose(_places, _keepClear)];
    }

    private void LookAround()
    {
        _untilLookAround = LookAroundEvery;
        _inTheWay.Clear();
        foreach (var widget in Scenes.FindAll<Widget>())
        {
            if (widget is Bubble or PushButton && widget.FindAbove<WindowBase>() == null)
                _inTheWay.Add(widget);
        }
    }
}
