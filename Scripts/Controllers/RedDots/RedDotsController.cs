namespace Vantorel.Deepward;

// TODO: the badges.
public sealed class RedDotsController
{
    public event Common.EventHandler<bool>? OnQuestsChange;

    public List<string> ViewedDailyTasks { get; } = [];
    public bool IsQuestsChangeShowed => true;

    public void ViewQuestsWindow() => OnQuestsChange?.Invoke(IsQuestsChangeShowed);

    public void ViewDailyTasks() { }

    public event Common.EventHandler<List<string>>? OnBlacksmithChange;
    public event Common.EventHandler<List<string>>? OnRecipesChange;
    public event Common.EventHandler<List<string>>? OnInventoryChange;
    public event Common.EventHandler<bool>? OnSkillsChange;
    public event Common.EventHandler<bool>? OnAbilitiesChange;

    public List<string> NewPickaxes { get; } = [];
    public List<string> NewRecipes { get; } = [];
    public List<string> ViewedItems { get; } = [];
    public List<(string ValueName, bool Viewed)> SkillsUpgradeAble { get; } = [];
    public List<(string ValueName, bool Viewed)> AbilitiesUpgradeAble { get; } = [];

    public void ViewPickaxe(string id) => OnBlacksmithChange?.Invoke(NewPickaxes);

    public void ViewRecipe(string id) => OnRecipesChange?.Invoke(NewRecipes);

    public void ViewItem(string id) => OnInventoryChange?.Invoke(ViewedItems);

    public void ViewTorchesWindow() { }

    public void AddCustomPickaxe(string id) { }

    public void SetSkillsAbilitiesViewed(bool isViewed) { }

    public void SetSkillsUpgradeViewed(bool isViewed) => OnSkillsChange?.Invoke(isViewed);

    public void SetAbilitiesUpgradeViewed(bool isViewed) => OnAbilitiesChange?.Invoke(isViewed);

    public void Save() { }

    public void Clear() { }
}
