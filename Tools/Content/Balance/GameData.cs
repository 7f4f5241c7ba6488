/*
 * Creates one StaticData and passes it to each topic's AddTo in turn, so a new topic reaches the
 * data once Build calls it.
 */
namespace Vantorel.Content;

/// <summary>Puts the static data together from its topics.</summary>
public static class GameData
{
    /// <summary>
    /// Each call starts from a new StaticData, so repeated builds do not pile up rows.
    /// </summary>
    public static StaticData Build()
    {
        var data = new StaticData { Version = 1, Configs = ConfigData.Build() };
        ItemData.AddTo(data);
        RecipeData.AddTo(data);
        PickaxeData.AddTo(data);
        TorchData.AddTo(data);
        LevelData.AddTo(data);
        DungeonData.AddTo(data);
        MonsterData.AddTo(data);
        GhostData.AddTo(data);
        ChestData.AddTo(data);
        ArenaData.AddTo(data);
        ShopData.AddTo(data);
        QuestData.AddTo(data);
        DailyTaskData.AddTo(data);
        return data;
    }
}
