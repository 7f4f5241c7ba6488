/*
 * Reads one table into the monsters' looks and names, and ties each one to a biome by its row
 * number alone. The table has no biome column, so the order of its rows carries meaning and has to
 * follow Biomes.All. CatalogFiles takes the names and the colours from All and uses the species'
 * id as the key for both.
 */
namespace Vantorel.Content;

/// <summary>The spider, golem or demon of one biome.</summary>
public sealed record Species(
    MonsterType Type,
    Biome Biome,
    Markings Pattern,
    Color Color,
    Color Accent,
    Color Eyes,
    Name Name
)
{
    /// <summary>
    /// Joins the lower-case type to the biome's number counted from 1, so the spider of biome 0 is
    /// spider_1 and the demon of biome 9 is demon_10. The invariant lower-casing keeps the id the
    /// same whatever the machine's language.
    /// </summary>
    public string Id => $"{Type.ToString().ToLowerInvariant()}_{Biome.Number + 1}";
}

/// <summary>Three monsters for each biome, in the biomes' order.</summary>
public static class Bestiary
{
    /// <summary>
    /// Divides the row number to find the biome: rows 0 to 2 give biome 0, rows 3 to 5 give biome
    /// 1, and row 29 gives biome 9. A row 30 would ask for an eleventh biome and fail.
    /// </summary>
    private const int KindsPerBiome = 3;

    /// <summary>
    /// Each group of three has to hold one spider, one golem and one demon. Two of a kind in one
    /// group would share an id, and the dictionary in CatalogFiles would reject the second.
    /// </summary>
    public static readonly IReadOnlyList<Species> All = Table.Read(
        """
        kind   | skin    | colour | accent | eyes   | name
        Spider | Stripes | 8a5c3c | e0b070 | ff5040 | Rafter Spider    | Чердачный паук
        Golem  | Cracks  | 8c869c | e8853a | ffc94a | Rubble Golem     | Щебневый голем
        Demon  | Spots   | 6c5870 | ff9a30 | ffe07a | Soot Imp         | Сажевый бес
        Spider | Spots   | 5c8c44 | d8e870 | ff7a30 | Moss Lurker      | Моховой паук
        Golem  | Spots   | 6c806c | 8fdc6a | d8ff70 | Overgrown Golem  | Заросший голем
        Demon  | Stripes | 4c7848 | d9503f | ffe07a | Thorn Fiend      | Терновый бес
        Spider | Stripes | 3c78a0 | 80f0e0 | ffe07a | Diving Spider    | Паук-водолаз
        Golem  | Spots   | 58809c | ff7d8a | 80ffe8 | Barnacle Golem   | Ракушечный голем
        Demon  | Stripes | 2c8890 | b8f0e0 | f0ff90 | Pool Devil       | Омутный чёрт
        Spider | Spots   | c4d8ec | 5090e8 | 3060ff | Snow Weaver      | Снежный ткач
        Golem  | Cracks  | 8cbce0 | f0faff | ffffff | Glacier Golem    | Ледниковый голем
        Demon  | Runes   | 5c78c8 | b4e4ff | 80ffff | Frostbiter       | Студенец
        Spider | Spots   | 9850a8 | c8f060 | 80ff90 | Spore Spinner    | Споровый прядильщик
        Golem  | Spots   | 80648c | f06a9c | 6df07a | Mouldy Golem     | Плесневый голем
        Demon  | Spots   | b04880 | f8e8c8 | e6e644 | Toadstool Imp    | Бес-поганец
        Spider | Runes   | b08440 | 50d8c8 | 50f0ff | Clockwork Spider | Заводной паук
        Golem  | Runes   | d0c4b0 | f0b83a | 4fd8e8 | Marble Sentry    | Мраморный часовой
        Demon  | Cracks  | 787080 | f0b83a | ff5040 | Gargoyle         | Горгулья
        Spider | Stripes | d888c0 | b8f0ff | ffffff | Glass Widow      | Стеклянная вдова
        Golem  | Cracks  | 8058c8 | ffb0f0 | b8f0ff | Geode Golem      | Жеодовый голем
        Demon  | Runes   | 38a888 | e4d8ff | ff70b8 | Mirror Fiend     | Зеркальный бес
        Spider | Cracks  | 503840 | ff701e | ffd040 | Cinder Crawler   | Угольный ползун
        Golem  | Cracks  | 58383c | ff8c20 | ffe886 | Magma Golem      | Магмовый голем
        Demon  | Stripes | c83828 | ffc23a | fff0a0 | Furnace Devil    | Печной чёрт
        Spider | Stripes | d8c8a4 | 685860 | ff3050 | Bone Picker      | Костяной паук
        Golem  | Cracks  | b8a888 | 8ff0d6 | 55f5b8 | Ossuary Golem    | Склепный голем
        Demon  | Runes   | 484860 | 8ff0d6 | 8ff0d6 | Grave Shade      | Могильная тень
        Spider | Spots   | 443c90 | ffe886 | 70d0ff | Star Weaver      | Звёздный ткач
        Golem  | Runes   | e0b850 | fff8e0 | 70d0ff | Gilded Colossus  | Золочёный колосс
        Demon  | Runes   | d8d0f0 | 8a70f0 | ff70b8 | Fallen Herald    | Падший вестник
        """,
        row => new Species(
            row.Choice<MonsterType>(),
            Biomes.All[row.Index / KindsPerBiome],
            row.Choice<Markings>(),
            row.Color(),
            row.Color(),
            row.Color(),
            row.Name()
        )
    );
}
