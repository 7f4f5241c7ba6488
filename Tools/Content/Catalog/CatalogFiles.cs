/*
 * Gathers the catalogue's tables into translations and into one JSON file of looks for each kind
 * of model. Names and looks use the same ids for pickaxes, torches, monsters, tiers and bosses, so
 * the two can be matched. The public Looks picks the fields for each kind, and the private one
 * keys them by id and writes the file.
 */
namespace Vantorel.Content;

/// <summary>What the game needs of the catalogue besides numbers: its names, and the looks of its 3D models.</summary>
public static class CatalogFiles
{
    /// <summary>
    /// Mythical hilts get a name composed from their pickaxe's, such as Oakheart Hilt, because
    /// their table has no column for it. Forged materials bring their own hilt names.
    /// </summary>
    public static IEnumerable<Translation> Names() =>
        [
            .. Materials.All.Select(material => material.OreName.For(material.Ore)),
            .. Materials.All.Select(material => material.IngotName.For(material.Ingot)),
            .. Materials.Forged.Select(material => material.HiltName.For(material.Hilt)),
            .. Biomes.All.Select(biome => biome.RelicName.For(biome.Relic)),
            .. Depths.All.Select(depth => depth.Name.For(depth.Id)),
            .. Depths.All.Select(depth => depth.BossName.For(depth.BossId)),
            .. Armoury.All.Select(pickaxe => pickaxe.Name.For(pickaxe.Id)),
            .. Armoury.Mythical.Select(pickaxe => new Translation(
                pickaxe.MythicalHilt,
                $"{pickaxe.Name.English} Hilt",
                $"Рукоять «{pickaxe.Name.Russian}»"
            )),
            .. Lights.Torches.Select(torch => torch.Name.For(torch.Id)),
            .. Lights.Shards.Select(shard => shard.Name.For(shard.Id)),
            .. Bestiary.All.Select(species => species.Name.For(species.Id)),
        ];

    /// <summary>
    /// An iterator, so each file is built only when the caller reaches it, and a duplicate id fails
    /// then and not at the call.
    /// </summary>
    public static IEnumerable<GeneratedFile> Looks()
    {
        // The debris of a broken wall starts out as plain rock.
        var ores = Materials.All.Append(Materials.All[0] with { Stem = "rock" });
        yield return Looks(
            "Ores",
            ores,
            ore => ore.Ore,
            ore => new
            {
                ore.Shape,
                ore.Color,
                ore.Biome.Rock,
                ore.Glows,
            }
        );
        yield return Looks("Pickaxes", Armoury.All, pickaxe => pickaxe.Id, pickaxe => pickaxe.Look);
        yield return Looks("Torches", Lights.Torches, torch => torch.Id, torch => torch.Look);
        yield return Looks(
            "Monsters",
            Bestiary.All,
            species => species.Id,
            species => new
            {
                Shape = species.Pattern,
                species.Color,
                species.Accent,
                species.Eyes,
            }
        );
        yield return Looks(
            "Tiers",
            Depths.All,
            depth => depth.Id,
            depth => new { Biome = Biomes.OfTier(depth.Number).Kind, depth.Tint }
        );
        // The accent is the colour of the material one tier deeper, so the boss of tier 49 needs a
        // material 50.
        yield return Looks(
            "Bosses",
            Depths.All,
            depth => depth.BossId,
            depth => new
            {
                Shape = depth.BossShape,
                Color = depth.BossColor,
                Accent = Materials.All[depth.Number + 1].Color,
                Eyes = depth.BossEyes,
                Crowned = depth.EndsBiome,
            }
        );
    }

    /// <summary>
    /// ToDictionary throws on a repeated id. Returning object lets each kind supply an anonymous
    /// type with its own fields.
    /// </summary>
    private static GeneratedFile Looks<T>(
        string name,
        IEnumerable<T> things,
        Func<T, string> id,
        Func<T, object> look
    ) => JsonFile.Of($"Art/{name}.json", things.ToDictionary(id, look));
}
