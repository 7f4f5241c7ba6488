namespace Vantorel.Deepward;

/// <summary>Holds the machine's present model, and swaps it when a new one is earned.</summary>
public sealed class AutoMinerSceneAutoMineModel : Widget
{
    protected override void OnStart()
    {
        this.Listen<AutoMinerChangeMinerLevelEvent>(_ => SetAutoMine());
        SetAutoMine();
    }

    private void SetAutoMine()
    {
        this.ClearChildObjects();
        AutoMinerHelper.GetModel(this);
    }
}
