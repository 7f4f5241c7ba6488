/*
 * Presents one ability with its icon, cost and description, then tells the caller when it is
 * closed. Initialize picks the numbers by ability type and keeps the callback, which OnClose runs
 * once.
 */
namespace Vantorel.Deepward;

/// <summary>Introduces an ability when it first becomes usable.</summary>
public sealed class WindowNewEnergyAbility : WindowBase
{
    /// <summary>
    /// The stack counts are format values for the descriptions, placed between the damage and the
    /// duration.
    /// </summary>
    private const int FreezingStacks = 3;
    private const int AcidStacks = 5;

    private readonly Label _abilityTitleText = Ui.Heading().TextSized(Theme.ButtonTextSize).Colored(Theme.GoldText);
    private readonly Label _abilityDescriptionText = Ui.Ink();
    private readonly Label _abilityCostText = Ui.Amount();
    private readonly Image _abilityIconImage = Ui.Icon(null, 140);
    private Action? _onClose;

    public PushButton OkButton { get; } = Ui.Button("ui_ok").AtLeast(width: 320);

    /// <summary>
    /// The type's name is part of the text keys: Acid reads "Acid_ability" and
    /// "window_new_energy_ability_Acid_description", so a new ability needs both texts as well as a
    /// case below. An unlisted type throws before any label changes.
    /// </summary>
    public void Initialize(AbilityType abilityType, Action? onClose)
    {
        var abilities = Game.Player.Abilities;
        var (strike, freezing, acid) = (
            abilities.ExplosiveStrike.StaticLevel,
            abilities.Freezing.StaticLevel,
            abilities.Acid.StaticLevel
        );
        (int Cost, object?[] Values) facts = abilityType switch
        {
            AbilityType.ExplosiveStrike => (strike.EnergyCost, [strike.Damage]),
            AbilityType.Freezing => (freezing.EnergyCost, [freezing.Damage, FreezingStacks, freezing.Duration]),
            AbilityType.Acid => (acid.EnergyCost, [acid.Damage, AcidStacks, acid.Duration]),
            AbilityType.Torch => (MineSceneTorch.LightingCost, []),
            _ => throw new ArgumentOutOfRangeException(nameof(abilityType)),
        };
        _onClose = onClose;
        _abilityTitleText.Text = $"- {$"{abilityType}_ability".Localized()} -";
        _abilityIconImage.Sprite = SpriteHelper.GetAbilityIcon(abilityType);
        _abilityDescriptionText.Localize($"window_new_energy_ability_{abilityType}_description", facts.Values);
        _abilityCostText.Text = facts.Cost.ToString();
    }

    public override void OnClose()
    {
        base.OnClose();
        // The field is emptied before the call, so a second close runs nothing, and a callback
        // that calls Initialize again does not lose the new callback it sets.
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_new_energy_ability_header",
                Close,
                Ui.Showcase(Ui.Medallion(Theme.Gold, _abilityIconImage, 220), 250),
                _abilityTitleText,
                Ui.Parchment(
                        _abilityDescriptionText,
                        Ui.Stat(Ui.Ink("window_new_energy_ability_cost"), _abilityCostText, Icons.Energy).FillWidth()
                    )
                    .Wide(820),
                OkButton.OnClick(Close)
            )
            .WithRibbon(Theme.Gold);
}
