namespace Vantorel.Deepward;

public sealed partial class WindowWorkshop
{
    public const float FrameWidth = 1596;
    public const float FrameHeight = 890;

    private readonly Row _slotsContainer = Bays();
    private readonly RedDotBaseView _recipesRedDot = new();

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
                Ui.Stack(Bays().With([.. Game.StaticData.WorkshopSlots.Select(_ => EmptyBay())]), _slotsContainer)
                    .FillWidth()
                    .Grow()
            )
            .Large()
            .Sized(FrameWidth, FrameHeight)
            .Spaced(16)
            .With(new SmithySounds());

    private static Row Bays() => Ui.Row().Spaced(12).Justified(Align.Start).Aligned(Align.Stretch).Fill();

    // Where a furnace will stand one day.
    private static Panel EmptyBay() =>
        Ui.Inset(Ui.Picture(Furnace.Body).Wide(240).Tinted(Theme.LightSlate.Bottom).Faded(0.45f))
            .Wide(WindowWorkshopSlot.SlotWidth);
}
