/*
 * Runs one ability button from lock to cooldown. Initialize swaps the lock for the disc; Use asks
 * the hero to perform the ability and, if he does, starts the CoolDown routine. The seconds left
 * live in _cooldown, which the routine counts down, while _timeEndCooldown lets the count catch up
 * after the button was disabled. Price and greying are refreshed on energy changes and whenever a
 * window closes.
 */
namespace Vantorel.Deepward;

/// <summary>One ability: its price, its cooldown, and the click that uses it. A dim lock until it is initialized.</summary>
public sealed class MineSceneUiAbilityButton(MineSceneHero hero) : View
{
    private const float UrgentSeconds = 3;

    private static readonly Sprite Disc = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><circle cx="32" cy="32" r="32" fill="#fff"/></svg>"""
    );

    private readonly Medallion _placeholder = Ui.Medallion(Theme.Grey, Ui.Icon(Icons.Lock, 60), 148).Faded(0.5f);
    private readonly Label _energyCostText = Ui.Amount();
    private readonly Image _cooldownFill = new Image(Disc)
    {
        FillMethod = FillMethod.CounterClockwise,
        FillAmount = 0,
        Color = Theme.Dim,
    }.Sized(124);
    private readonly Label _cooldownText = Ui.Amount().TextSized(Theme.TitleSize);
    private float _cooldown;
    private double _timeEndCooldown;

    public HudDisc Button { get; } = new HudDisc(Theme.Gold).Hidden();
    public AbilityLevel? AbilityLevel { get; private set; }
    public bool IsCoolingDown => _cooldown > 0;

    public void Initialize(AbilityLevel level)
    {
        AbilityLevel = level;
        (_placeholder.Active, Button.Active) = (false, true);
        Button.Icon.Sprite = SpriteHelper.GetAbilityIcon(level.Type);
        UpdateView();
    }

    public void Use()
    {
        // The order matters: hero.UseAbility acts, so it is asked last, and a refusal starts no
        // cooldown.
        if (AbilityLevel is not { } level || IsCoolingDown || !hero.UseAbility(level.Type))
            return;
        // A cooldown of 20 with a torch bonus of 3 lasts 17 seconds.
        _cooldown = level.StaticLevel.Cooldown - TorchBonus(level.Type);
        _timeEndCooldown = Time.RealElapsed + _cooldown;
        StartRoutine(CoolDown());
    }

    protected override Widget Layout() =>
        Ui.Stack(
            _placeholder,
            Button.OnClick(Use).With(_cooldownFill, _cooldownText, HudDisc.CostPlate(_energyCostText))
        );

    protected override void OnCreate()
    {
        this.Listen<MineSceneEnergyChangeEvent>(_ => UpdateView());

        // Frost stops whatever a monster is winding up.
        this.Listen<MineSceneSectionStartActionEvent>(_ =>
            Button.SetGlowing(AbilityLevel?.Type == AbilityType.Freezing)
        );
        this.Listen<MineSceneSectionEndActionEvent>(_ => Button.SetGlowing(false));
        this.Listen<MineSceneSectionPassedEvent>(_ => Button.SetGlowing(false));

        // The level may have been raised in the upgrade window.
        this.Listen<WindowCloseEvent>(_ => UpdateView());
    }

    /// <summary>
    /// Notes when the remaining seconds will be over, so that time spent disabled counts too. With
    /// 10 seconds left, 4 seconds away leave 6, and 12 seconds away leave 0.
    /// </summary>
    protected override void OnDisable() => _timeEndCooldown = Time.RealElapsed + _cooldown;

    protected override void OnEnable()
    {
        if (!IsCoolingDown)
            return;
        _cooldown = (float)Math.Max(0, _timeEndCooldown - Time.RealElapsed);
        // Started even when nothing is left, because the end of the routine clears the old number
        // and the fill.
        StartRoutine(CoolDown());
    }

    /// <summary>
    /// Any type but the first two gets the acid bonus, and a torch without a value for the ability
    /// gives 0.
    /// </summary>
    private static float TorchBonus(AbilityType type) =>
        type switch
        {
            AbilityType.ExplosiveStrike => MineHelper.SelectedTorch.ExplosiveStrikeCooldown,
            AbilityType.Freezing => MineHelper.SelectedTorch.FreezingCooldown,
            _ => MineHelper.SelectedTorch.AcidCooldown,
        } ?? 0;

    private void UpdateView()
    {
        // Events can arrive before Initialize, when there is no level and so no price to show.
        if (AbilityLevel?.StaticLevel.EnergyCost is not { } cost)
            return;
        _energyCostText.Text = cost.ToString();
        // Energy equal to the cost is enough. Greying is only a look: Use does not check it and
        // leaves the decision to the hero.
        Button.Face.Greyed = hero.EnergySystem.Value < cost;
    }

    private IEnumerator<Wait> CoolDown()
    {
        _cooldownFill.KillTweens();
        Tween.To(_cooldownFill, 1, 0, _cooldown, amount => _cooldownFill.FillAmount = amount).Eased(Ease.Linear);
        // A fractional cooldown is rounded up to whole waits: 2.5 runs through 2.5, 1.5 and 0.5,
        // so the button is free after 3 seconds.
        for (; _cooldown > 0; _cooldown--)
        {
            // The number turns red at exactly 3 seconds, not just below.
            _cooldownText.Text =
                $"<color=#{(_cooldown > UrgentSeconds ? "b6b6b6" : "ff0000")}>{Maths.Whole(_cooldown)}</color>";
            yield return Wait.Seconds(1);
        }
        // Jumps the fill to its end value of 0, so no dark slice is left on the disc.
        _cooldownFill.KillTweens(complete: true);
        _cooldownText.Text = "";
        Button.Face.PunchScale(0.18f, 0.4f);
    }
}
