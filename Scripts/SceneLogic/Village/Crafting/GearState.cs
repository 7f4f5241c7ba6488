namespace Vantorel.Deepward;

/// <summary>What the blacksmith's and the torch maker's windows show alike of a pickaxe or a torch.</summary>
/// <param name="VideosLeft">Null unless it is earned by watching videos.</param>
public sealed record GearState(
    string Id,
    bool IsCreated,
    bool IsUnlocked,
    bool IsSelected,
    Sprite Backdrop,
    int? VideosLeft
)
{
    /// <summary>Until then it is only a silhouette.</summary>
    public bool IsKnown => IsCreated || IsUnlocked;

    public static GearState Of(Pickaxe pickaxe)
    {
        var (data, blacksmith) = (pickaxe.StaticPickaxe, Game.Player.Blacksmith);
        return new GearState(
            data.Id,
            pickaxe.IsCreated,
            pickaxe.IsUnlocked,
            pickaxe == blacksmith.SelectedPickaxe,
            SpriteHelper.GetPickaxeRarityBackgroundLuxAndUsual(pickaxe),
            data.Type == PickaxeType.Ad ? data.Cost - blacksmith.AdPickaxes.GetValueOrDefault(data.Id) : null
        );
    }

    public static GearState Of(Torch torch)
    {
        var (data, merchant) = (torch.StaticTorch, Game.Player.TorchesMerchant);
        return new GearState(
            data.Id,
            torch.IsCreated,
            torch.IsUnlocked,
            torch == merchant.SelectedTorch,
            SpriteHelper.GetTorchBackground(torch),
            data.Type == TorchType.Ad ? data.Cost - merchant.AdTorches.GetValueOrDefault(data.Id) : null
        );
    }
}
