namespace Vantorel.Deepward;

/// <summary>Floats a number up from every hit: at its attack point, or else in the middle of the view.</summary>
public sealed class MineSceneUiDamageInscriptionsPanel() : Canvas(SortingLayer.Hud, order: -1)
{
    private const float CentreBusyTime = 1;
    private const float SecondCentreDrop = 100;

    // Where a number may step aside to, in its own widths and heights, when a fresh one already has its place.
    private static readonly Vector2[] Sidesteps =
    [
        new(0, 0),
        new(0, 1),
        new(0, -1),
        new(1, 0),
        new(-1, 0),
        new(1, 1),
        new(-1, -1),
        new(-1, 1),
        new(1, -1),
        new(0, 2),
        new(0, -2),
    ];

    private readonly List<MineSceneUiDamageInscriptionItem> _inscriptions = [];
    private double _centreBusyUntil;

    protected override void OnCreate()
    {
        this.Listen<MineSceneWallSectionDamageEvent>(OnWallDamage);
        this.Listen<MineSceneSectionPassedEvent>(_ => ClearAway());
    }

    // The numbers of a wall that has fallen would hang in the air that the hero walks through.
    private void ClearAway()
    {
        foreach (var item in _inscriptions)
            item.FadeAway();
    }

    private void OnWallDamage(MineSceneWallSectionDamageEvent e)
    {
        var item = _inscriptions.Find(static item => !item.Active);
        if (item == null)
            _inscriptions.Add(item = new());

        var size = Add(item).Write(e);
        var wanted = e.AttackPoint is { } point
            ? Camera.Main.WorldToViewport(point.WorldPosition) * ScreenSize
            : NextCentre();
        item.Float(
            Sidesteps
                .Select(step => wanted + step * size)
                .FirstOrDefault(place => !_inscriptions.Exists(other => other.IsInTheWayOf(place, size)), wanted)
        );
    }

    private Vector2 NextCentre()
    {
        var isBusy = Time.Elapsed < _centreBusyUntil;
        _centreBusyUntil = Time.Elapsed + CentreBusyTime;
        return ScreenSize / 2 - Vector2.UnitY * (isBusy ? SecondCentreDrop : 0);
    }
}

/// <summary>One floating damage number.</summary>
public sealed class MineSceneUiDamageInscriptionItem : Widget
{
    private const float NormalFontSize = 120;
    private const float CriticalFontSize = 180;
    private const float FadeTime = 1;
    private const float CriticalFadeTime = 2;
    private const float Rise = 100;

    // At their full size the numbers of one click would hide the whole grid.
    private const float RestingScale = 0.42f;
    private const float PopScale = 1.4f;
    private const float PopTime = 0.12f;
    private const float FadeAwayTime = 0.15f;

    // Thicker than other labels' outline: the numbers cross pale walls as well as dark ones.
    private const float Outline = 0.2f;

    private readonly Label _text = Ui.Amount().Also(label => label.Outline = Outline);
    private Vector2 _extent;
    private float _seconds;

    public MineSceneUiDamageInscriptionItem() => this.Pinned(Anchor.BottomLeft).Hidden().Add(_text);

    /// <summary>Takes on the look of this hit, and tells how much room it needs.</summary>
    public Vector2 Write(MineSceneWallSectionDamageEvent damage)
    {
        _text.Text = damage.IsImmunity ? "Immunity".Localized() : damage.Damage.GroupedWhole();
        _text.FontSize = (damage.IsCritical ? CriticalFontSize : NormalFontSize) * RestingScale;
        _text.Color = ColorOf(damage);
        _seconds = damage.IsCritical ? CriticalFadeTime : FadeTime;
        return _extent = new Vector2(_text.PreferredWidth(), _text.FontSize);
    }

    /// <summary>Pops up at this place, rises and fades, and then hides until it is needed again.</summary>
    public void Float(Vector2 start)
    {
        Active = true;
        Show(0);
        Tween.Run(this, _seconds, Show).Eased(Ease.Linear).Unscaled().OnComplete(() => Active = false);

        void Show(float t)
        {
            Position = start + Vector2.UnitY * Rise * Ease.OutQuad.At(t);
            Scale = new Vector2(float.Lerp(PopScale, 1, Ease.OutQuad.At(t * _seconds / PopTime)));
            Alpha = 1 - Ease.InCubic.At(t);
        }
    }

    public void FadeAway()
    {
        if (!Active)
            return;
        var from = Alpha;
        this.KillTweens();
        Tween.Run(this, FadeAwayTime, t => Alpha = from * (1 - t)).Unscaled().OnComplete(() => Active = false);
    }

    public bool IsInTheWayOf(Vector2 place, Vector2 size) =>
        Active && Alpha > 0.7f && Vector2.LessThanAll(Vector2.Abs(place - Position), (size + _extent) * 0.45f);

    private static Color ColorOf(MineSceneWallSectionDamageEvent damage) =>
        damage.Source switch
        {
            AttackDamageType.Ability => Color.Black,
            AttackDamageType.FireAbility => AbilitiesHelper.GetTextAbilityColor(AbilityType.ExplosiveStrike),
            AttackDamageType.FrostAbility => AbilitiesHelper.GetTextAbilityColor(AbilityType.Freezing),
            AttackDamageType.AcidAbility => AbilitiesHelper.GetTextAbilityColor(AbilityType.Acid),
            AttackDamageType.Item => Colors.DefaultTextColor,
            _ => damage.IsCritical ? Theme.GoldText : Theme.Text,
        };
}
