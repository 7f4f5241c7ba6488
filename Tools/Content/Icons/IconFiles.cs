/*
 * Turns the content tables into SVG files by pairing each entry's id with the routine that draws
 * it, which Icon then runs on a blank drawing.
 */
namespace Vantorel.Content;

/// <summary>The icon of every item, pickaxe, torch and timed effect, by id.</summary>
public static class IconFiles
{
    /// <summary>
    /// The list is filled before it is returned, so each call draws the whole set again. Ids must
    /// differ across all the families, because the id alone names the file.
    /// </summary>
    public static IEnumerable<GeneratedFile> All() =>
        [
            .. Materials.All.Select(material => Icon(material.Ore, icon => OreIcons.Draw(icon, material))),
            .. Materials.All.Select(material => Icon(material.Ingot, icon => IngotIcons.Draw(icon, material))),
            .. Materials.Forged.Select(material =>
                Icon(material.Hilt, icon => HiltIcons.Draw(icon, Armoury.MainLine[material.Number]))
            ),
            .. Armoury.Mythical.Select(pickaxe => Icon(pickaxe.MythicalHilt, icon => HiltIcons.Draw(icon, pickaxe))),
            .. Armoury.All.Select(pickaxe => Icon(pickaxe.Id, icon => PickaxeIcons.Draw(icon, pickaxe))),
            .. Lights.Torches.Select(torch => Icon(torch.Id, icon => TorchIcons.Draw(icon, torch))),
            .. Lights.Shards.Select(shard => Icon(shard.Id, icon => ShardIcons.Draw(icon, shard))),
            .. Biomes.All.Select(biome => Icon(biome.Relic, icon => TrophyIcons.Relic(icon, biome))),
            .. TrophyIcons.QuestItems.Concat(SupplyIcons.All).Select(single => Icon(single.Key, single.Value)),
        ];

    private static GeneratedFile Icon(string id, Action<Drawing> draw)
    {
        // A drawing keeps its layers and its counters for clip paths and gradients, so a shared
        // one would carry earlier pictures over.
        var icon = new Drawing();
        draw(icon);
        return new GeneratedFile($"Icons/{id}.svg", icon.ToSvg());
    }
}
