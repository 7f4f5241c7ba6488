/*
 * Lays out a skill's card: name, emblem with the level on a sign, description, the value with its
 * coming increase, and the upgrade button. The labels for level, value and difference are left
 * blank here and filled by UpdateView, which also decides whether the button or the top level
 * heading shows at the foot. ValueRow and Figures expose parts of the same card to callers.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowUpgradeSkill
{
    private readonly Medallion _emblem = Ui.Medallion(
        Theme.Gold,
        Ui.Picture(SpriteHelper.GetSkillIcon(skill.Type)),
        200
    );
    private readonly UiParticles _sparks = Sparks.Burst();
    private readonly Label _levelNumber = Ui.Heading().TextSized(30);
    private readonly Label _currentValue = Ui.Amount().TextSized(Theme.ButtonTextSize);
    private readonly Label _valueDifference = Ui.Amount().TextSized(30).Colored(Theme.GoodText);
    private readonly Label _topLevel = Ui.Heading("window_upgrade_top_level").Colored(Theme.GoldText);
    private readonly Label _name = Ui.Title().TextSized(44);

    public UpgradeButton UpgradeButton { get; } = new();

    /// <summary>The strength now, and what the next level adds.</summary>
    public Strip ValueRow { get; } = new(BoxStyle.Inset);

    /// <summary>The name and the strength: what the card is read by.</summary>
    public IEnumerable<Widget> Figures => [_name, ValueRow];

    protected override Widget Layout()
    {
        // Damage gives "window_upgrade_skill_damage" for the name, and the same key with
        // "_description" for the text below the emblem.
        var key = $"window_upgrade_skill_{skill.Type}".ToLowerInvariant();
        // Fortune takes the default blue, as would any type added later.
        _emblem.Face = skill.Type switch
        {
            SkillType.Damage => Theme.Red,
            SkillType.Crit => Theme.Purple,
            _ => Theme.Blue,
        };
        // The button and the top level heading are stacked in one slot of fixed height, so
        // swapping them does not move the rest of the card.
        return Ui.Parchment(
                _name.Localize(key),
                Ui.Stack(
                        Ui.Rays(Theme.Gold.Top, 300),
                        _emblem,
                        Ui.Sign(_levelNumber).Pinned(Anchor.Bottom, 0, 4),
                        _sparks.Floating()
                    )
                    .Margins(bottom: 26),
                Ui.Ink($"{key}_description").TextSized(Theme.SmallSize).FillWidth().Grow(),
                ValueRow.With(_currentValue, _valueDifference).Spaced(16).FillWidth().Tall(76).Padded(16, 0),
                Ui.Stack(UpgradeButton.OnClick(LevelUp).FillWidth(), _topLevel).FillWidth().Tall(100)
            )
            .Spaced(Theme.SmallGap)
            .Padded(30, 22, 30, 30);
    }
}
