namespace Vantorel.Deepward;

/// <summary>A chest in the hero's way. A click opens its window, and closing the window is the only way on.</summary>
public abstract class MineSceneFoundChestSection : MineSceneSection, IPointerTarget
{
    private const float PassDelay = 0.3f;

    private readonly Node3D _chest = new();

    public override void Initialize(int number, MineSceneHero hero)
    {
        base.Initialize(number, hero);
        Add(_chest).Add(CreateChest());
    }

    public override void SetReady()
    {
        base.SetReady();
        MineHelper.Count(RuntimeStorageKeys.FoundChestCount);
        Sounds.ChestFound.Play();
    }

    public void OnPointerDown(PointerEvent e)
    {
        // A paused window opened during the fade out would leave the next scene frozen.
        if (!SceneManager.Instance.IsLoading)
            ShowWindow(Game.SelectedTier.Number, OnCloseWindowChest);
    }

    protected abstract Node3D CreateChest();

    protected abstract void ShowWindow(int level, Action onClose);

    private void OnCloseWindowChest()
    {
        if (IsPassed || !IsAlive)
            return;
        SetPassed(PassDelay);
        _chest.Active = false;
    }
}

/// <summary>A locked chest, to be sent to the burglar or forced open on the spot.</summary>
public sealed class MineSceneChestSection : MineSceneFoundChestSection
{
    public ChestType ChestType { get; } =
        Game.Tutorial.IsStepComplete(TutorialStepIds.ForceOpenChest)
            ? MineHelper.GetRandomChestType()
            : ChestType.Simple;

    protected override Node3D CreateChest() => ChestModel.Of(ChestType);

    protected override void ShowWindow(int level, Action onClose) =>
        WindowManager
            .Instance.Show<WindowMineChest>(withPause: true, withCurrencies: true)
            .Initialize(level, ChestType, onClose);
}

/// <summary>An enchanted chest, which opens here or never.</summary>
public sealed class MineSceneEnchantedChestSection : MineSceneFoundChestSection
{
    public EnchantedChestType ChestType { get; } = MineHelper.GetRandomEnchantedChestType();

    protected override Node3D CreateChest() => ChestModel.Of(ChestType);

    protected override void ShowWindow(int level, Action onClose) =>
        WindowManager
            .Instance.Show<WindowOpenEnchantedChest>(withPause: true, withCurrencies: true)
            .Initialize(ChestType, level, onClose);
}
