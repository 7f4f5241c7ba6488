namespace Deepward.Dto;

/// <summary>A mark that the player has or has not seen.</summary>
public class RedDotSimple
{
    public string ValueName { get; init; } = "";
    public bool Viewed { get; set; }
}

/// <summary>The mark of a skill or an ability, and whether it can be upgraded now.</summary>
public sealed class RedDotState : RedDotSimple
{
    public bool State { get; set; }
}

/// <summary>What the badges remember from one launch to the next.</summary>
public readonly record struct RedDots(
    List<string>? NewPickaxes,
    List<string>? ViewedDailyTasks,
    List<string>? NewRecipes,
    List<string>? NewShopPacks,
    List<string>? ViewedItems,
    bool IsNewLeaderBoard,
    bool IsPvpWindowShowed,
    bool IsChatShowed,
    bool IsQuestsChangeShowed,
    bool IsTorchesWindowShowed,
    RedDotSimple? AbilitiesSkillsDot,
    List<RedDotState>? AbilitiesDot,
    List<RedDotState>? SkillsDot
);
