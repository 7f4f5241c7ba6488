/*
 * Holds the ores in one text table and derives from each row the ids and display names of its ore,
 * ingot and hilt. Table.Read passes the rows to a lambda that reads cells by position, so its
 * calls must stay in column order; the two Name() calls, ore first and adjective second, would
 * still compile if swapped. A material's Number is its zero-based row, and it decides the biome
 * and whether Forged includes the material. Forged lazily takes the leading Curve.TierCount rows,
 * and would yield fewer, without an error, if the table were shorter.
 */
namespace Vantorel.Content;

/// <summary>What the walls are made of: an ore, and the ingot and hilt made from it.</summary>
/// <param name="Number">The tier in which this is the commonest ore.</param>
/// <param name="Adjective">In Russian, the masculine form.</param>
public sealed record Material(
    int Number,
    string Stem,
    OreShape Shape,
    Color Color,
    bool Glows,
    Name OreName,
    Name Adjective
)
{
    /// <summary>
    /// Ids come from Stem, not from the displayed name, and the two can differ: the sulphur row
    /// gives sulphur_ore but is shown as Brimstone. Names can thus be reworded without touching
    /// ids, while a changed stem renames the ore, ingot and hilt together.
    /// </summary>
    public string Ore => $"{Stem}_ore";
    public string Ingot => $"{Stem}_ingot";
    /// <summary>
    /// This gives an id for any material, even one outside Forged that has no hilt, so having the
    /// id does not prove that the hilt exists.
    /// </summary>
    public string Hilt => $"{Stem}_hilt";
    /// <summary>
    /// Looked up on each read rather than stored. Number counts from 0, so stone passes 0, and the
    /// last two rows pass 50 and 51.
    /// </summary>
    public Biome Biome => Biomes.OfTier(Number);
    /// <summary>
    /// The Russian noun is masculine, so the adjective fits as the table gives it: copper yields
    /// Copper Ingot and Медный слиток. The English half uses the adjective too, so runestone yields
    /// Runic Ingot.
    /// </summary>
    public Name IngotName => new($"{Adjective.English} Ingot", $"{Adjective.Russian} слиток");
    /// <summary>
    /// The Russian noun is feminine, so the two-letter masculine ending is cut and ая put in its
    /// place: Медный becomes Медн, then Медная рукоять, and Золотой becomes Золотая. This holds for
    /// adjectives in -ый or -ой, the endings used in the table. A soft adjective such as синий
    /// would come out as синая, and a string shorter than two letters would throw.
    /// </summary>
    public Name HiltName => new($"{Adjective.English} Hilt", $"{Adjective.Russian[..^2]}ая рукоять");
}

/// <summary>The ores in order of depth: tier t drops materials t, t + 1 and t + 2.</summary>
public static class Materials
{
    /// <summary>
    /// Row order carries meaning, since row.Index becomes Number: inserting a row shifts the
    /// number, and so the drops and biome, of each row below it. The 52 rows are numbered 0 to 51,
    /// which lets tier t drop its three materials for t up to 49; that tier gives aether, starlight
    /// and dawnfire. Two cells feed each Name, which is why the column after ore has no heading. A
    /// blank under glows still counts as a cell and must keep its bars, or the cells after it would
    /// shift.
    /// </summary>
    public static readonly IReadOnlyList<Material> All = Table.Read(
        """
        stem       | shape    | colour | glows | ore              |                     | adjective
        stone      | Rock     | a9a3b8 |       | Stone            | Камень              | Stone      | Каменный
        copper     | Nuggets  | e8853a |       | Copper Ore       | Медная руда         | Copper     | Медный
        tin        | Veins    | 9fd0c8 |       | Tin Ore          | Оловянная руда      | Tin        | Оловянный
        iron       | Cubes    | 9aabd0 |       | Iron Ore         | Железная руда       | Iron       | Железный
        amber      | Orbs     | ffb02e |       | Amber            | Янтарь              | Amber      | Янтарный
        malachite  | Strata   | 2fbf7f |       | Malachite        | Малахит             | Malachite  | Малахитовый
        silver     | Veins    | ccd6ee |       | Silver Ore       | Серебряная руда     | Silver     | Серебряный
        jasper     | Geode    | d9503f |       | Jasper           | Яшма                | Jasper     | Яшмовый
        jade       | Crystals | 8fdc6a |       | Jade             | Нефрит              | Jade       | Нефритовый
        gold       | Nuggets  | ffcb30 |       | Gold Ore         | Золотая руда        | Gold       | Золотой
        cobalt     | Cubes    | 4478ee |       | Cobalt Ore       | Кобальтовая руда    | Cobalt     | Кобальтовый
        coral      | Spikes   | ff7d8a |       | Cave Coral       | Пещерный коралл     | Coral      | Коралловый
        turquoise  | Veins    | 35d0c8 |       | Turquoise        | Бирюза              | Turquoise  | Бирюзовый
        pearl      | Orbs     | efd8ea |       | Cave Pearl       | Пещерный жемчуг     | Pearl      | Жемчужный
        aquamarine | Crystals | 56c8f0 |       | Aquamarine       | Аквамарин           | Aquamarine | Аквамариновый
        rime       | Spikes   | b4e4ff |       | Rimestone        | Инеевик             | Rime       | Морозный
        nickel     | Nuggets  | c2c48f |       | Nickel Ore       | Никелевая руда      | Nickel     | Никелевый
        sapphire   | Crystals | 4666ff |       | Sapphire         | Сапфир              | Sapphire   | Сапфировый
        platinum   | Strata   | d6dbe2 |       | Platinum Ore     | Платиновая руда     | Platinum   | Платиновый
        aurora     | Runes    | 55f5b8 | yes   | Aurora Stone     | Полярный камень     | Aurora     | Полярный
        sulphur    | Cubes    | e6e644 |       | Brimstone        | Самородная сера     | Brimstone  | Серный
        mycelite   | Veins    | d98cff | yes   | Mycelite         | Мицелит             | Mycelite   | Мицелитовый
        foxfire    | Orbs     | 6df07a | yes   | Foxfire          | Светлячковый камень | Foxfire    | Светлячковый
        rhodonite  | Strata   | f06a9c |       | Rhodonite        | Родонит             | Rhodonite  | Родонитовый
        dreamstone | Geode    | 8a7bff | yes   | Dreamstone       | Сон-камень          | Dream      | Дремотный
        marble     | Strata   | eadfcd |       | Marble           | Мрамор              | Marble     | Мраморный
        bronze     | Cubes    | c08a3e |       | Ancient Bronze   | Древняя бронза      | Bronze     | Бронзовый
        lapis      | Nuggets  | 3f62dc |       | Lapis Lazuli     | Лазурит             | Lapis      | Лазуритовый
        electrum   | Veins    | f2dc7a |       | Electrum Ore     | Электрумовая руда   | Electrum   | Электрумовый
        runestone  | Runes    | 4fd8e8 | yes   | Runestone        | Рунный камень       | Runic      | Рунный
        quartz     | Crystals | ffb0d0 |       | Rose Quartz      | Розовый кварц       | Quartz     | Кварцевый
        amethyst   | Geode    | a862f0 |       | Amethyst         | Аметист             | Amethyst   | Аметистовый
        topaz      | Spikes   | ffa03a |       | Topaz            | Топаз               | Topaz      | Топазовый
        emerald    | Cubes    | 1fd070 |       | Emerald          | Изумруд             | Emerald    | Изумрудный
        diamond    | Crystals | b8f0ff | yes   | Diamond          | Алмаз               | Diamond    | Алмазный
        obsidian   | Spikes   | 6c54a0 |       | Obsidian         | Обсидиан            | Obsidian   | Обсидиановый
        cinnabar   | Veins    | ee4a30 |       | Cinnabar         | Киноварь            | Cinnabar   | Киноварный
        sunstone   | Orbs     | ffc23a | yes   | Sunstone         | Солнечный камень    | Sunstone   | Солнечный
        ruby       | Crystals | f0285a |       | Ruby             | Рубин               | Ruby       | Рубиновый
        magmite    | Runes    | ff701e | yes   | Magmite          | Магмит              | Magmite    | Магмитовый
        fossil     | Strata   | e6d3a3 |       | Fossil Bone      | Окаменелая кость    | Bone       | Костяной
        onyx       | Cubes    | 58627c |       | Onyx             | Оникс               | Onyx       | Ониксовый
        bloodstone | Nuggets  | c82440 |       | Bloodstone       | Кровавик            | Bloodstone | Багровый
        ghostglass | Spikes   | 8ff0d6 | yes   | Ghostglass       | Призрачное стекло   | Ghostglass | Призрачный
        wyrmstone  | Geode    | f0984e |       | Wyrmstone        | Змеиный камень      | Wyrm       | Змеиный
        moonstone  | Orbs     | b0c0ff | yes   | Moonstone        | Лунный камень       | Moonstone  | Лунный
        orichalcum | Veins    | ff9450 | yes   | Orichalcum       | Орихалк             | Orichalcum | Орихалковый
        meteorite  | Nuggets  | 8a70f0 | yes   | Meteorite        | Метеорит            | Meteoric   | Метеоритный
        adamant    | Cubes    | 30e0b0 | yes   | Adamant          | Адамант             | Adamant    | Адамантовый
        aether     | Runes    | ffe886 | yes   | Aetherstone      | Эфирный камень      | Aether     | Эфирный
        starlight  | Crystals | 70d0ff | yes   | Frozen Starlight | Застывший свет      | Starlight  | Звёздный
        dawnfire   | Geode    | ff70b8 | yes   | Dawnfire         | Огонь зари          | Dawnfire   | Рассветный
        """,
        row => new Material(
            row.Index,
            row.Text(),
            row.Choice<OreShape>(),
            row.Color(),
            row.Flag(),
            row.Name(),
            row.Name()
        )
    );

    /// <summary>The materials that have a pickaxe, and so a hilt: one for each tier.</summary>
    public static IEnumerable<Material> Forged => All.Take(Curve.TierCount);
}
