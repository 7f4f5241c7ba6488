/*
 * Offers the kinds of section a provider can ask for; the provider then gives the section its
 * number, position and hero through Append.
 */
namespace Vantorel.Deepward;

/// <summary>Makes the sections of a run, each dressed in its surroundings.</summary>
public interface ISectionFactory
{
    MineSceneSection CreateWallSection();
    MineSceneSection CreateChestSection();
    MineSceneSection CreateEnchantedChestSection();
    MineSceneSection CreateEmptySection();
    MineSceneSection CreateWallOrChestSection(bool allowEnchantedChests);
    MineSceneSection CreateEmptyOrChestSection(bool allowEnchantedChests);
    MineSceneSection CreateBlacksmithSection();
    MineSceneSection CreateBossSection();
    /// <summary>
    /// Null means no monster this time, and CreateStandardSection goes on to a wall or chest.
    /// </summary>
    MineSceneSection? CreateMonsterOrNullSection();
    MineSceneSection CreateMonsterSection(string id);
    MineSceneSection CreateGodSection();
    MineSceneSection CreateDoorSection();
    MineSceneSection CreateLastDoorSection();
}
