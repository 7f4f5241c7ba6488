namespace Vantorel.Deepward;

/// <summary>One of a tier's three ores with its share of the walls, or a question mark until it has been found.</summary>
public sealed class TierSceneDropItem : View
{
    private readonly ItemView _view = new();

    public string Text => _view.Amount.Text;

    public void Initialize(WallDrop drop, bool mineComplete) =>
        drop.ShowOn(
            _view,
            mineComplete ? $"{drop.Share}%"
                : drop.IsUnlocked ? "???"
                : ""
        );

    protected override Widget Layout() => _view;
}

/// <summary>An ore in the walls of a mine.</summary>
/// <param name="Share">In whole percent; a mine's three need not add up to 100.</param>
public readonly record struct WallDrop(string ItemId, int Share, bool IsUnlocked)
{
    public const int PerMine = 3;

    public static IEnumerable<WallDrop> AllOf(Mine mine)
    {
        var (tier, record) = (mine.Tier, mine.Tier.StaticTier);
        string[] ids = [record.WallItem1Id, record.WallItem2Id, record.WallItem3Id];
        return ids.Zip(StaticHelper.GetWallItemShares(tier.Number, mine.Number), (id, share) =>
            new WallDrop(id, share, tier.IsDropItemUnblocked(id))
        );
    }

    public void ShowOn(ItemView view, string text)
    {
        view.ShowPopupInfo = IsUnlocked;
        if (IsUnlocked)
            view.Initialize(ItemId, text);
        else
            view.Initialize(Icons.Question, text);
    }
}
