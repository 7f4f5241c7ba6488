/*
 * Builds the torch list from the static table and the save, holds the selection and counts
 * rewarded videos. Torch sets CurrentAdTorch and starts a video; the completion handler here
 * raises that torch's count and calls its Create when the count reaches the cost.
 */
namespace Core;

/// <summary>Every torch of the game, owned or not, and the one in use.</summary>
public sealed class TorchesMerchant
{
    private readonly Dictionary<string, int> _adTorches;

    public TorchesMerchant(Saved.TorchesMerchant data)
    {
        // A torch with no saved record starts unowned, except the first in the table.
        Torches =
        [
            .. Game.StaticData.Torches.Select(
                (torch, i) => new Torch(torch, data.Torches?.Find(saved => saved.Id == torch.Id)?.IsCreated ?? i == 0)
            ),
        ];
        // Needs Torches filled, since Find searches it; an unknown id falls back to the first
        // torch.
        SelectedTorch = Find(data.SelectedTorch) ?? Torches[0];
        _adTorches = data.AdTorches ?? [];
        Game.Ads.OnRewardedVideoCompleted += OnRewardedVideoCompleted;
    }

    public Torch SelectedTorch { get; private set; }
    public IReadOnlyList<Torch> Torches { get; }

    /// <summary>The id of the torch whose advertisement is being shown.</summary>
    public string? CurrentAdTorch { get; set; }

    /// <summary>The advertisements watched, by torch id.</summary>
    public IReadOnlyDictionary<string, int> AdTorches => _adTorches;

    public Torch? Find(string? id) => Torches.FirstOrDefault(torch => torch.StaticTorch.Id == id);

    public void Select(Torch torch)
    {
        if (!torch.IsCreated)
            return;
        SelectedTorch = torch;
        EventManager.Instance.Publish(new TorchSelectEvent(torch));
    }

    private void OnRewardedVideoCompleted(AdSource source, bool isShowed, string rewardName, int rewardAmount)
    {
        if (source != AdSource.UnlockTorch || !isShowed || CurrentAdTorch is not { } id)
            return;

        // Stored before Create runs, because Create reads this count again: with cost 3 and 2
        // watched, it becomes 3 and meets the cost.
        var watched = _adTorches[id] = _adTorches.GetValueOrDefault(id) + 1;
        if (Find(id) is { } torch && watched >= torch.StaticTorch.Cost)
            torch.Create();
        else
            EventManager.Instance.Publish(new AdTorchesChangeEvent(AdTorches));
    }
}
