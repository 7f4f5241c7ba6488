/*
 * Builds the workshop window around two rows laid over each other: a lower one with a greyed,
 * locked bay for each slot in the static data, and an upper one that FillTab fills with real
 * slots. A real slot covers the bay at its place, so the bays left uncovered stand for slots that
 * are not on offer yet. Above them sit the tabs and the recipe and boost buttons.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowWorkshop
{
    public const float FrameWidth = 1596;
    public const float FrameHeight = 890;

    private readonly Row _slotsContainer = Bays();
    private readonly RedDotBaseView _recipesRedDot = new();
    /// <summary>
    /// Built once with the window and kept for both tabs; FillTab only changes their style.
    /// </summary>
    private readonly List<Panel> _laterBays = [.. Game.StaticData.WorkshopSlots.Select(_ => LaterBay())];

    public Tab OresTab { get; } = Ui.Tab("window_workshop_ores_tab", SpriteHelper.GetIcon("copper_ingot"));
    public Tab ShardsTab { get; } = Ui.Tab("window_workshop_shards_tab", SpriteHelper.GetIcon("shard_8"));

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_workshop_header",
                Close,
                Ui.Row(
                        Ui.Tabs(OresTab.OnOpen(OnClickTab), ShardsTab.OnOpen(OnClickTab)),
                        Ui.Spacer(),
                        Ui.Button("window_workshop_recipes_button", ButtonStyle.Blue, ShowRecipes)
                            .WithIcon(Icons.Scroll)
                            .Small()
                            .With(_recipesRedDot),
                        Ui.Button("window_workshop_boost_button", ButtonStyle.Purple, OnClickBoost)
                            .WithIcon(Icons.Energy)
                            .Small()
                    )
                    .FillWidth(),
                Ui.Stack(Bays().With([.. _laterBays]), _slotsContainer).FillWidth().Grow()
            )
            .Large()
            .Sized(FrameWidth, FrameHeight)
            .Spaced(16)
            .With(new SmithySounds());

    /// <summary>
    /// Both rows must come from here: the same start and spacing make a slot lie exactly on its
    /// bay. With slots 362 wide and gaps of 12, the third begins at 2 * (362 + 12) = 748 in either
    /// row.
    /// </summary>
    private static Row Bays() => Ui.Row().Spaced(12).Justified(Align.Start).Aligned(Align.Stretch).Fill();

    // Stands behind the furnaces on show, so that only the ones still to come are seen: a furnace can be bought once
    // the one before it has been.
    private static Panel LaterBay()
    {
        var furnace = new Furnace(WorkShopSlotType.Ore);
        furnace.Show(Icons.Lock);
        return Ui.Box(
                WindowWorkshopSlot.OreStyle,
                Ui.Heading("window_workshop_slot_locked").TextSized(32).FillWidth(),
                furnace,
                Ui.Text("window_workshop_slot_later").Colored(Theme.MutedText).FillWidth().Grow()
            )
            .Spaced(6)
            .Padded(16, 14, 16, 18)
            .Wide(WindowWorkshopSlot.SlotWidth)
            .Faded(0.8f)
            .Also(bay => bay.Greyed = true);
    }
}
