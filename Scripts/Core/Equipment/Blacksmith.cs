/*
 * Builds one pickaxe for each static definition, joined by id with its saved record, and tracks
 * the selection and the advertisements watched. For a pickaxe paid by advertisements,
 * Pickaxe.Create names itself through SetAdPickaxe and shows the video; the completion handler
 * here counts it and calls Create again once the count reaches the cost.
 */
namespace Core;

/// <summary>Every pickaxe of the game, owned or not, and the one in use.</summary>
public sealed class Blacksmith
{
    private readonly Dictionary<string, int> _adPickaxes;

    public Blacksmith(Saved.Blacksmith data)
    {
        // The static list decides order and content, so a saved record whose id it lacks is
        // dropped. This must come before the selection, which searches it.
        Pickaxes =
        [
            .. Game.StaticData.Pickaxes.Select(
                (pickaxe, i) =>
                    new Pickaxe(pickaxe, data.Pickaxes?.Find(saved => saved.Id == pickaxe.Id) ?? Fresh(pickaxe, i == 0))
            ),
        ];
        SelectedPickaxe = Find(data.SelectedPickaxe) ?? Pickaxes[0];
        _adPickaxes = data.AdPickaxes ?? [];
        Game.Ads.OnRewardedVideoCompleted += OnRewardedVideoCompleted;
    }

    public Pickaxe SelectedPickaxe { get; private set; }
    public IReadOnlyList<Pickaxe> Pickaxes { get; }

    /// <summary>The id of the pickaxe whose advertisement is being shown.</summary>
    public string? CurrentAdPickaxe { get; private set; }

    /// <summary>The advertisements watched, by pickaxe id.</summary>
    public IReadOnlyDictionary<string, int> AdPickaxes => _adPickaxes;

    public Pickaxe? Find(string? id) => Pickaxes.FirstOrDefault(pickaxe => pickaxe.StaticPickaxe.Id == id);

    public void Select(Pickaxe pickaxe)
    {
        if (!pickaxe.IsCreated)
            return;
        SelectedPickaxe = pickaxe;
        EventManager.Instance.Publish(new PickaxeSelectEvent(pickaxe));
    }

    public void SetAdPickaxe(string id) => CurrentAdPickaxe = id;

    private void OnRewardedVideoCompleted(AdSource source, bool isShowed, string rewardName, int rewardAmount)
    {
        if (source != AdSource.UnlockPickaxe || !isShowed || CurrentAdPickaxe is not { } id)
            return;

        // Counted before Create is called, since Create reads this count and would otherwise show
        // another video. With a cost of 3, views 1 and 2 publish the change and view 3 calls
        // Create.
        var watched = _adPickaxes[id] = _adPickaxes.GetValueOrDefault(id) + 1;
        if (Find(id) is { } pickaxe && watched >= pickaxe.StaticPickaxe.Cost)
            pickaxe.Create();
        else
            EventManager.Instance.Publish(new AdPickaxesChangeEvent(AdPickaxes));
    }

    /// <summary>
    /// The first pickaxe starts owned. A Donate one starts with its hilt found, so it never listens
    /// for one.
    /// </summary>
    private static Saved.Pickaxe Fresh(Static.Pickaxe pickaxe, bool isFirst) =>
        new(pickaxe.Id, IsCreated: isFirst, IsHiltFound: isFirst || pickaxe.Type == PickaxeType.Donate);
}
