namespace Vantorel.Deepward;

/// <summary>How a goal is worded and pictured, wherever it is shown.</summary>
public static class QuestGoalTexts
{
    /// <summary>The goal's own sentence, which replaces its name and counter; most have none.</summary>
    public static string? Wording(this QuestTaskGoal goal) => TextIfAny(goal.StaticGoal.Id);

    /// <summary>What the goal counts. A key such as "Royal" says too little by itself and has a longer text for quests.</summary>
    public static string Name(this QuestTaskGoal goal) => TextIfAny("quest_goal_" + goal.Key) ?? goal.Key.Localized();

    public static string Bullet(this QuestTaskGoal goal) => $"<color=#2A2A2A>{(goal.IsCompleted ? "" : "-  ")}</color>";

    public static string Counter(this QuestTaskGoal goal)
    {
        var color = goal.IsCompleted ? Theme.GoodText : Theme.GoldText;
        return $"(<color=#{color.CovertToHex()}>{goal.Progress.Grouped()}</color>/{goal.Target.Grouped()})";
    }

    public static Sprite? Icon(this QuestTaskGoal goal) =>
        goal.Type switch
        {
            QuestTaskType.Collect
            or QuestTaskType.CreateHilt
            or QuestTaskType.CreatePickaxe
            or QuestTaskType.CreateTorch => SpriteHelper.GetIcon(goal.Key),
            QuestTaskType.CollectCurrency when QuestHelper.CurrencyOf(goal) is { } currency =>
                SpriteHelper.GetCurrencyIcon(currency),
            QuestTaskType.UpgradeSkill => SpriteHelper.GetSkillIcon(Enum.Parse<SkillType>(goal.Key)),
            QuestTaskType.TimeLeft => Sprites.AbilityCooldownIcon,
            _ => null,
        };

    private static string? TextIfAny(string key) => LocalizationHelper.IsLocaleExist(key) ? key.Localized() : null;
}
