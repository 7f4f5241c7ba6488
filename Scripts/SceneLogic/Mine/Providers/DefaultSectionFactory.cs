/*
 * Creates sections on request, adds them to the container and gives them the tier's environment
 * tile, all through Place. The plain methods make a fixed kind, while the others roll dice first:
 * RollChest decides between chest and fallback, and CreateMonsterOrNullSection picks a monster
 * from the mine's spawn data.
 */
namespace Vantorel.Deepward;

/// <summary>Makes the sections of the selected mine.</summary>
public sealed class DefaultSectionFactory(Node3D container) : ISectionFactory
{
    /// <summary>
    /// Read once on construction, so a later change of selection does not affect this factory.
    /// </summary>
    private readonly int _selectedTierNumber = Game.SelectedTier.Number;
    private readonly int _selectedMineNumber = Game.SelectedMine.Number;

    public MineSceneSection CreateWallSection() => Place(new MineSceneWallSection());

    public MineSceneSection CreateChestSection() => Place(new MineSceneChestSection());

    public MineSceneSection CreateEnchantedChestSection() => Place(new MineSceneEnchantedChestSection());

    public MineSceneSection CreateEmptySection() => Place(new MineSceneEmptySection());

    /// <summary>
    /// RollChest returns null when the roll fails, and a wall then takes its place.
    /// </summary>
    public MineSceneSection CreateWallOrChestSection(bool allowEnchantedChests) =>
        RollChest(allowEnchantedChests) ?? CreateWallSection();

    public MineSceneSection CreateEmptyOrChestSection(bool allowEnchantedChests) =>
        RollChest(allowEnchantedChests) ?? CreateEmptySection();

    public MineSceneSection CreateBlacksmithSection() => Place(new MineSceneBlacksmithSection());

    public MineSceneSection CreateBossSection() => Place(new MineSceneBossSection());

    public MineSceneSection? CreateMonsterOrNullSection()
    {
        var thresholds = StaticHelper.GetMonsterSpawn(_selectedTierNumber, _selectedMineNumber)?.Chance ?? [];
        var roll = MineHelper.RollWholePercent();
        // The first threshold that reaches the roll wins, so they need ascending order. With 10
        // and 25, a roll of 7 gives the first monster, 18 the second, and 60 none. A mine without
        // spawn data also ends in null.
        foreach (var (id, threshold) in thresholds)
            if (threshold >= roll)
                return CreateMonsterSection(id);
        return null;
    }

    public MineSceneSection CreateMonsterSection(string id) => Place(new MineSceneMonsterSection(id));

    public MineSceneSection CreateGodSection() => Place(new MineSceneGodSection());

    public MineSceneSection CreateDoorSection() => Place(new MineSceneDoorSection());

    public MineSceneSection CreateLastDoorSection() => Place(new MineSceneLastDoorSection());

    private MineSceneSection? RollChest(bool allowEnchantedChests)
    {
        if (!MineHelper.GetRandomChestSectionValue(_selectedTierNumber, _selectedMineNumber))
            return null;
        // The second roll happens just when enchanted chests are allowed; otherwise a won chest is
        // a plain one.
        return allowEnchantedChests && MineHelper.RollPercent() < Game.StaticData.Configs.EnchantedChests.Chance
            ? CreateEnchantedChestSection()
            : CreateChestSection();
    }

    private MineSceneSection Place(MineSceneSection section)
    {
        // The section is already in the tree when it is returned, so callers need not add it.
        container.Add(section);
        // Tile numbers run one ahead of tier numbers: tier 0 asks for tile 1.
        section.Add(EnvironmentTile.ForTier(_selectedTierNumber + 1));
        return section;
    }
}
