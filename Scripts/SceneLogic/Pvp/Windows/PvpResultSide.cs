/*
 * Shows one side's figures after a match: the name, rating, walls, damage and gear, with a crown
 * and a chest where they are due. Layout places widgets that already exist as fields, and Show
 * only changes their contents, so a second call simply replaces the first one's values.
 */
namespace Vantorel.Deepward;

/// <summary>One side's card on the result sheet.</summary>
public sealed class PvpResultSide(Tone tone) : View
{
    private readonly Label _name = ArenaUi.Name().TextSized(44);
    private readonly Label _rating = Ui.Amount();
    private readonly Label _wallsPassed = Ui.Amount();
    private readonly Label _damageDone = Ui.Amount();
    private readonly PvpGearView _gear = new(140);
    private readonly Image _chestIcon = Ui.Icon(null, 140);
    private readonly Image _winnerStuff = Ui.Icon(ArenaSprites.Crown, 120);

    /// <summary>
    /// Public so that the window that owns the card can attach a click or switch input off; Layout
    /// puts the rays and the icon into it.
    /// </summary>
    public Pressable Chest { get; } = Ui.Pressable();

    public void Show(PvpArenaUserInfo side, bool isWinner, bool isForChest)
    {
        _name.Text = PvpHelper.WithoutBotMark(side.Name);
        _rating.Text = side.Rating.Grouped();
        // More walls than the mine has sections are shown as the section count.
        _wallsPassed.Text = $"{Math.Min(side.Walls, PvpLocalConfig.DefaultPvpMineSectionCount)}";
        _damageDone.Text = side.Damage.Grouped();
        _gear.Show(side);
        _winnerStuff.Active = isWinner;
        // Both conditions must hold, so a side that wins a match without a chest gets only the
        // crown.
        Chest.Active = isWinner && isForChest;
        _chestIcon.Sprite = SpriteHelper.GetIcon(PvpHelper.GetChestItemId(side.Chest));
    }

    protected override Widget Layout() =>
        Ui.Panel(
                new Strip(BoxStyle.Tile(tone)).Tall(84).Padded(Theme.Gap, 0).FillWidth().With(_name),
                Ui.Inset(
                        Ui.Stat("pvp_rating", _rating, Icons.Trophy),
                        Ui.Stat("window_pvp_resoult_walls", _wallsPassed, Icons.Pickaxe),
                        Ui.Stat("damage", _damageDone, Icons.Sword)
                    )
                    .Spaced(Theme.SmallGap)
                    .FillWidth(),
                Ui.Row(_gear, Chest.With(Ui.Rays(Theme.GoldText, 220), _chestIcon)),
                _winnerStuff.Rotated(20).Pinned(Anchor.TopLeft, 34, -10)
            )
            .Wide(540);
}
