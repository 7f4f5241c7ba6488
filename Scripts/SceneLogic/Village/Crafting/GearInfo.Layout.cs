/*
 * Lays out the details panel: the picture with its sparks and the head on top, the two tabs under
 * them, and below these either the craft panel or the bonuses. The widgets are kept in fields
 * because Show, the Offer methods and AddBonus refill the same ones for each thing, while Layout
 * only puts them in place. Inside the craft panel the materials and the note take turns, and the
 * action button stays under both.
 */
namespace Vantorel.Deepward;

public abstract partial class GearInfo
{
    private readonly GearPicture _picture = new(230);
    private readonly UiParticles _sparks = Sparks.Burst();
    private readonly Label _title = Ui.Title().TextSized(46);
    private readonly Label _requiredLevel = Ui.Amount();
    /// <summary>
    /// Wraps the level figure so that Show can hide label, icon and number together for a thing
    /// that is not known yet.
    /// </summary>
    private readonly Widget _requirement = Ui.Stack().FillWidth();
    private readonly Column _craftPanel = Ui.Column().Spaced(Theme.SmallGap);
    /// <summary>
    /// Also handed out through Figures as this very widget, so it is inactive there too while a
    /// note has taken its place.
    /// </summary>
    private readonly Column _materials = Ui.Column();
    private readonly Row _ingredients = Ui.Row();
    private readonly Row _note = Ui.Row();
    private readonly Image _noteIcon = Ui.Icon(size: 96);
    private readonly Label _noteText = Ui.Ink().TextSized(Theme.MessageSize);
    /// <summary>
    /// Stays hidden until OnTabClick finds BonusesTab on.
    /// </summary>
    private readonly Widget _bonusesPanel = Ui.Stack().Hidden();
    private readonly Column _bonuses = Ui.List().Spaced(6);
    private readonly Label _noBonuses = Ui.Ink().TextSized(Theme.MessageSize);
    private readonly Column _head = Ui.Column();

    /// <summary>The name, strength and level needed, and what forging takes: what a player weighs before forging.</summary>
    public IEnumerable<Widget> Figures => [_head, _materials];

    /// <summary>The line under the name.</summary>
    protected Label Subtitle { get; } = Ui.Heading().TextSized(32);

    protected override Widget Layout() =>
        Ui.Parchment(
                Ui.Row(Ui.Stack(_picture, _sparks.Floating()), Head().Grow()).FillWidth(),
                Ui.Tabs(CraftTab.OnOpen(OnTabClick).Grow(), BonusesTab.OnOpen(OnTabClick).Grow()).FillWidth(),
                _craftPanel
                    .With(
                        _materials.With(Ui.Ink("gear_materials"), _ingredients).Spaced(4).Grow(),
                        _note.With(_noteIcon, _noteText.AlignLeft().AtMost(width: 520)).Grow(),
                        ActionButton.OnClick(OnClickAction).AtLeast(width: 420)
                    )
                    .FillWidth()
                    .Grow(),
                _bonusesPanel.With(Ui.Scroll(_bonuses).Fill(), _noBonuses).FillWidth().Tall(0).Grow()
            )
            .Spaced(14);

    /// <summary>
    /// Fills the column that Figures refers to, so the head must go on using _head and not a new
    /// column.
    /// </summary>
    private Column Head() =>
        _head
            .With(
                _title.AlignLeft().FillWidth(),
                new Strip(BoxStyle.Inset).With(Subtitle).FillWidth().Tall(66).Padded(18, 0),
                _requirement.With(Ui.Stat($"{textPrefix}_required_level", _requiredLevel, skillIcon, onParchment: true))
            )
            .Spaced(12);
}
