namespace Vantorel.Deepward;

/// <summary>Floats a number up from every hit: at its attack point, or else in the middle of the view.</summary>
public sealed class MineSceneUiDamageInscriptionsPanel() : Canvas(SortingLayer.Hud, order: -1)
{
    private const float CentreBusyTime = 1;
    private const float SecondCentreDrop = 100;
    private const float CentreScatter = 90;

    private readonly Stack<MineSceneUiDamageInscriptionItem> _inscriptionPool = [];
    private double _centreBusyUntil;

    protected override void OnCreate() => this.Listen<MineSceneWallSectionDamageEvent>(OnWallDamage);

    private void OnWallDamage(MineSceneWallSectionDamageEvent e)
    {
        var item = Add(_inscriptionPool.TryPop(out var idle) ? idle : new(_inscriptionPool.Push));
        item.Initialize(
            e,
            e.AttackPoint is { } point ? Camera.Main.WorldToViewport(point.WorldPosition) * ScreenSize : NextCentre()
        );
    }

    private Vector2 NextCentre()
    {
        var isBusy = Time.Elapsed < _centreBusyUntil;
        _centreBusyUntil = Time.Elapsed + CentreBusyTime;

        // Frost and acid bring several numbers in one frame, which would be unreadable on one spot.
        return ScreenSize / 2
            + (isBusy ? new Vector2(Rng.Decor.Range(-CentreScatter, CentreScatter), -SecondCentreDrop) : Vector2.Zero);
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

    // Neighbouring points stand about 80 units apart, and their numbers should not cover each other.
    private const float RestingScale = 0.4f;
    private const float PopTime = 0.12f;

    private readonly Label _text = Ui.Amount();
    private readonly Action<MineSceneUiDamageInscriptionItem> _onEnd;

    public MineSceneUiDamageInscriptionItem(Action<MineSceneUiDamageInscriptionItem> onEnd)
    {
        _onEnd = onEnd;
        this.Pinned(Anchor.BottomLeft).Add(_text);
    }

    public void Initialize(MineSceneWallSectionDamageEvent damage, Vector2 start)
    {
        _text.Text = damage.IsImmunity ? "Immunity".Localized() : Maths.Whole(damage.Damage);
        _text.FontSize = (damage.IsCritical ? CriticalFontSize : NormalFontSize) * RestingScale;
        _text.Color = ColorOf(damage);
        Active = true;

        var seconds = damage.IsCritical ? CriticalFadeTime : FadeTime;
        Show(0);
        Tween.Run(this, seconds, Show).Eased(Ease.Linear).Unscaled().OnComplete(OnEnd);

        void Show(float t)
        {
            Position = start + Vector2.UnitY * Rise * Ease.OutQuad.At(t);
            Scale = new Vector2(float.Lerp(1.5f, 1, Ease.OutQuad.At(t * seconds / PopTime)));
            Alpha = 1 - Ease.InCubic.At(t);
        }
    }

    private void OnEnd()
    {
        Active = false;
        _onEnd(this);
    }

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
