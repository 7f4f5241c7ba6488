/*
 * Lays out an ability's card: title, energy cost beside the emblem, parameter rows, and the
 * upgrade button at the foot. The texts and rows start empty and are filled by UpdateView in the
 * other half of the class. The upgrade button just raises the level; the card redraws when the
 * level change event comes back.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowUpgradeAbilitiesPanelAbility
{
    private readonly Label _title = Ui.Ink().TextSized(34).Wrapping(false).Also(label => label.Font = Font.Display);
    private readonly Medallion _emblem = Ui.Medallion(
        Theme.Gold,
        Ui.Picture(SpriteHelper.GetAbilityIcon(ability.Type)),
        170
    );
    private readonly UiParticles _sparks = Sparks.Burst();
    private readonly Label _energyCost = Ui.Amount();
    private readonly Column _parametersContainer = Ui.List().Spaced(6).Justified(Align.Center);
    /// <summary>
    /// Shares the button's place at the foot of the card; UpdateButton turns it on at the last
    /// level.
    /// </summary>
    private readonly Label _topLevel = Ui.Heading("window_upgrade_top_level").Colored(Theme.GoldText);

    public UpgradeButton UpgradeButton { get; } = new();

    public PushButton HintButton { get; } = Ui.RoundButton(Icons.Question, size: 68);

    protected override Widget Layout() =>
        Ui.Parchment(
                _title.FillWidth(),
                Ui.Row(
                    Ui.Counter(Ui.Icon(Icons.Energy, 48), _energyCost).Wide(100),
                    Ui.Stack(Ui.Rays(Theme.Gold.Top, 250), _emblem, _sparks.Floating()),
                    Ui.Stack(HintButton.OnClick(ShowHint)).Wide(100)
                ),
                _parametersContainer.FillWidth().Grow(),
                Ui.Stack(UpgradeButton.OnClick(() => ability.Up()).FillWidth(), _topLevel).FillWidth().Tall(100)
            )
            .Spaced(Theme.SmallGap)
            .Padded(24, 24, 24, 30);
}
