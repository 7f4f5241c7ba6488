/*
 * Shows one pickaxe's name with its damage or, while it is unknown, what it takes to get it. A
 * click is passed to the window, which sets the selection and the dot from outside.
 */
namespace Vantorel.Deepward;

/// <summary>A pickaxe in the blacksmith's list.</summary>
public sealed class WindowBlacksmithPickaxe : GearCell
{
    private readonly Label _name = Ui.Heading().TextSized(32).AlignLeft();
    private readonly Label _details = Ui.Hint().Wrapping(false).AlignLeft();

    public WindowBlacksmithPickaxe(Pickaxe pickaxe, Action<WindowBlacksmithPickaxe> onClick)
        : base(pictureSize: 100)
    {
        Pickaxe = pickaxe;
        Clicked += () => onClick(this);
        // Only a pickaxe that can be made but has not been, and is still listed as new, starts
        // with a dot.
        RedDot.Active =
            pickaxe is { IsCreated: false, IsUnlocked: true }
            && CraftingHelper.RedDots.NewPickaxes.Contains(pickaxe.StaticPickaxe.Id);
    }

    public Pickaxe Pickaxe { get; }

    public Badge RedDot { get; } = Ui.Badge();

    /// <summary>
    /// Worked out anew at each reading, so no stored copy can fall behind the pickaxe.
    /// </summary>
    protected override GearState State => GearState.Of(Pickaxe);

    protected override void Show(GearState gear)
    {
        base.Show(gear);
        var data = Pickaxe.StaticPickaxe;
        _name.Colored(gear.IsKnown ? Theme.Text : Theme.MutedText).Text = data.Id.Localized();
        // An unknown Mythical pickaxe asks for a hilt; any other unknown type names its required
        // tier.
        _details.Text =
            gear.IsKnown ? $"{"damage".Localized()} {data.Damage.Grouped()}"
            : data.Type == PickaxeType.Mythical ? "window_blacksmith_cell_needs_hilt".Localized()
            : "window_blacksmith_cell_opens_in_tier".Localized(data.RequiredTierNumber);
    }

    protected override Widget Layout() =>
        Ui.Row(Picture, Ui.Column(_name, _details).Spaced(0).Aligned(Align.Stretch).Grow(), AdMark, InUseMark, RedDot);
}
