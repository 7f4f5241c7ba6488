/*
 * Turns two text tables and one hand-written starter into pickaxe designs: id, type, tier, look
 * and name, with no prices or damage. Main-line rows take their tier and material from their
 * position in the table, while the special rows state their own tier and bring their own colours.
 * The row readers take the cells from left to right, so the order of calls in each lambda has to
 * match the table's columns. Reading the main line needs Materials.All and, through each material,
 * its biome. CatalogFiles then uses All for names and looks, and Mythical for the names of the
 * hilts.
 */
namespace Vantorel.Content;

/// <summary>How a pickaxe looks, in its icon and in the hero's hand.</summary>
public sealed record PickaxeLook(PickaxeShape Shape, Color Color, Color Handle, Color Trim, Color Gem, bool Glows);

/// <summary>A pickaxe before the curve gives it numbers; it belongs to one tier.</summary>
public sealed record PickaxeDesign(string Id, PickaxeType Type, int Tier, PickaxeLook Look, Name Name)
{
    /// <summary>
    /// Derived from the id by text replacement, so oakheart_pickaxe gives oakheart_hilt. It relies
    /// on the _pickaxe ending: an id without it would come back unchanged, and the hilt would share
    /// the pickaxe's id. Each design has this property, but CatalogFiles reads it only for the
    /// designs in Mythical.
    /// </summary>
    public string MythicalHilt => Id.Replace("_pickaxe", "_hilt");
}

/// <summary>Every pickaxe's name and look.</summary>
public static class Armoury
{
    /// <summary>
    /// Stands outside the table because no material lies behind it, so its id and colours are
    /// written out by hand. It shares tier 0 with the first row of MainLine, which means that a
    /// tier alone does not identify one pickaxe.
    /// </summary>
    public static readonly PickaxeDesign Starter = new(
        "rusty_pickaxe",
        PickaxeType.Blacksmith,
        Tier: 0,
        new(
            PickaxeShape.Pick,
            Color.Hex(0xa5664a),
            Color.Hex(0x86684e),
            Color.Hex(0x6f6b80),
            Color.Hex(0x6f6b80),
            false
        ),
        new("Rusty Pickaxe", "Ржавая кирка")
    );

    /// <summary>One pickaxe for each tier, forged from that tier's material.</summary>
    public static readonly IReadOnlyList<PickaxeDesign> MainLine = Table.Read(
        """
        shape    | gem    | name
        Hammer   | 8d93a8 | Stone Pickaxe     | Каменная кирка
        Pick     | 35d0c8 | Copper Pickaxe    | Медная кирка
        Beak     | ffb02e | Tin Woodpecker    | Оловянный дятел
        Mattock  | ff5a5a | Iron Mattock      | Железное кайло
        Crystal  | ff7a30 | Amber Sting       | Янтарное жало
        Axe      | ffe07a | Malachite Cleaver | Малахитовый колун
        Crescent | 62d4ff | Silver Sickle     | Серебряный серп
        Hammer   | ffe07a | Jasper Knocker    | Яшмовая колотушка
        Fang     | ff5a5a | Jade Mantis       | Нефритовый богомол
        Winged   | ff4060 | Golden Oriole     | Золотая иволга
        Drill    | ffe07a | Cobalt Auger      | Кобальтовый бурав
        Crystal  | a0fff0 | Coral Branch      | Коралловая ветвь
        Beak     | ff9a30 | Kingfisher        | Зимородок
        Pick     | ff7d8a | Pearl Diver       | Ловец жемчуга
        Crescent | ffffff | Tidebreaker       | Волнолом
        Crystal  | 4666ff | Icicle            | Сосулька
        Mattock  | 62d4ff | Nickel Icebreaker | Никелевый ледоруб
        Fang     | b4e4ff | Sapphire Tusk     | Сапфировый бивень
        Hammer   | 4666ff | Avalanche         | Лавина
        Winged   | c58bff | Northern Lights   | Северное сияние
        Pick     | ff701e | Brimstone Match   | Серная спичка
        Drill    | 6df07a | Root Borer        | Корнеточец
        Crescent | fff0a0 | Will-o'-the-Wisp  | Блуждающий огонёк
        Axe      | 6df07a | Cap Chopper       | Грибосек
        Beak     | 80ffe0 | Nightjar          | Козодой
        Mattock  | 3f62dc | Sculptor's Pride  | Гордость ваятеля
        Axe      | 35d0c8 | Guardsman's Bill  | Секира стражника
        Pick     | ffcb30 | Scribe's Quill    | Перо летописца
        Winged   | a862f0 | Royal Falcon      | Королевский сокол
        Hammer   | ffe886 | Last Word         | Последнее слово
        Fang     | 1fd070 | Rose Thorn        | Шип розы
        Crystal  | ffb0d0 | Geode Splitter    | Жеодокол
        Drill    | 62d4ff | Topaz Whirl       | Топазовый вихрь
        Crescent | ffcb30 | Emerald Scythe    | Изумрудная коса
        Pick     | ff70b8 | Diamond Edge      | Алмазная грань
        Axe      | ff701e | Black Razor       | Чёрная бритва
        Beak     | ffe07a | Firebird's Beak   | Клюв жар-птицы
        Winged   | f0285a | High Noon         | Полдень
        Crystal  | ffc23a | Ruby Blaze        | Рубиновое пламя
        Hammer   | ffe886 | Eruption          | Извержение
        Fang     | c82440 | Jawbreaker        | Зубодробилка
        Mattock  | 8ff0d6 | Gravedigger       | Гробокоп
        Axe      | e6d3a3 | Crimson Oath      | Багровая клятва
        Crescent | c58bff | Pale Reaper       | Бледный жнец
        Beak     | 55f5b8 | Wyrm's Talon      | Драконий коготь
        Crescent | ffe886 | New Moon          | Новолуние
        Hammer   | 70d0ff | Titan's Mallet    | Молот титана
        Drill    | ffe886 | Comet             | Комета
        Crystal  | ff70b8 | Worldpiercer      | Пронзатель миров
        Winged   | 70d0ff | Daybreak          | Рассвет
        """,
        row =>
        {
            // The row's position, counted from 0, is both the tier and the index of the material,
            // so the fifty rows need materials 0 to 49. Inserting or moving a row gives every row
            // it shifts another material, id and colour. Only the shape and the gem of the look
            // come from the table; the head, handle, trim and glow follow the material and its
            // biome.
            var material = Materials.All[row.Index];
            var look = new PickaxeLook(
                row.Choice<PickaxeShape>(),
                material.Color,
                material.Biome.Wood,
                material.Biome.Trim,
                row.Color(),
                material.Glows
            );
            // The name is read last because its two cells, English and then Russian, close the
            // row. The id comes from the material's stem and not from the name, so renaming a
            // pickaxe leaves its id alone, while changing a stem changes it.
            return new PickaxeDesign($"{material.Stem}_pickaxe", PickaxeType.Blacksmith, row.Index, look, row.Name());
        }
    );

    /// <summary>The pickaxes off the main line. The gods give theirs in this order, one for each prestige.</summary>
    public static readonly IReadOnlyList<PickaxeDesign> Special = Table.Read(
        """
        stem       | kind     | tier | shape    | head   | handle | trim   | gem    | name
        oakheart   | Mythical | 3    | Axe      | e0a050 | 5f8a3a | ffd04a | 6df07a | Oakheart          | Сердце Дуба
        wildwood   | Mythical | 8    | Winged   | 5fd060 | 6a4a2a | ffd04a | ff7d8a | Wildwood          | Дикая Чаща
        kraken     | Mythical | 13   | Fang     | 30b8c8 | 584090 | ffd04a | ff9fb0 | Kraken            | Кракен
        blizzard   | Mythical | 18   | Crescent | d0f0ff | 4666c8 | 9fe0ff | 4666ff | Blizzard          | Метель
        nightshade | Mythical | 23   | Fang     | c050e0 | 3c6848 | b8f868 | 6df07a | Nightshade        | Белладонна
        sovereign  | Mythical | 28   | Axe      | ffd04a | 3f52b8 | f4ecff | f0285a | Sovereign         | Самодержец
        rainbow    | Mythical | 33   | Winged   | d8a0ff | 40b8c8 | ffe886 | 55f5b8 | Rainbow           | Радуга
        salamander | Mythical | 38   | Fang     | ff6a28 | 802030 | ffd04a | ffe886 | Salamander        | Саламандра
        leviathan  | Mythical | 43   | Drill    | efe2c0 | 30485c | 55f5b8 | c82440 | Leviathan         | Левиафан
        eclipse    | Mythical | 48   | Crescent | 5a48a8 | ffd04a | ff9450 | fff4c0 | Eclipse           | Затмение
        prospector | Donate   | 2    | Pick     | ffcb30 | b03040 | f4ecff | 1fd070 | Prospector's Luck | Удача старателя
        thunder    | Donate   | 12   | Hammer   | 70b8ff | 303860 | ffe040 | ffe040 | Thunderclap       | Раскат грома
        peacock    | Donate   | 24   | Winged   | 20c0b0 | 5038a8 | ffd04a | 4666ff | Peacock           | Павлин
        tycoon     | Donate   | 37   | Drill    | ffd04a | 282038 | f0285a | b8f0ff | Tycoon            | Магнат
        lollipop   | Ad       | 1    | Crescent | ff80b0 | f4ecff | 62d4ff | ffe040 | Lollipop          | Леденец
        carrot     | Ad       | 7    | Drill    | ff8c28 | 58b040 | 8fdc6a | ffe07a | Mighty Carrot     | Могучая морковка
        foreman    | Reward   | 9    | Mattock  | 78d8c0 | 4c5468 | e8853a | ffc94a | Foreman's Pick    | Кирка бригадира
        clockwork  | Reward   | 26   | Drill    | d89848 | 58627c | ccd6ee | 62d4ff | Clockwork Mole    | Заводной крот
        earth      | God      | 4    | Hammer   | 88c860 | fff0d0 | ffd04a | ffb02e | Gift of Earth     | Дар Земли
        sea        | God      | 9    | Crescent | 40b0ff | fff0d0 | ffd04a | a0fff0 | Gift of the Sea   | Дар Моря
        storm      | God      | 14   | Beak     | b090ff | fff0d0 | ffd04a | ffe040 | Gift of the Storm | Дар Бури
        flame      | God      | 19   | Crystal  | ff5838 | fff0d0 | ffd04a | ffe886 | Gift of Flame     | Дар Пламени
        light      | God      | 24   | Winged   | fff4d0 | ffd04a | 70d0ff | ff70b8 | Gift of Light     | Дар Света
        """,
        row =>
        {
            // The tuple's parts are evaluated from left to right, which matches the first three
            // columns. The oakheart row gives oakheart_pickaxe, Mythical and 3. The tier is stated
            // here because the row's position says nothing about it: the mythical tiers run 3, 8,
            // 13 and so on to 48, one in each biome, and the gods' run 4, 9, 14, 19 and 24.
            var (id, type, tier) = ($"{row.Text()}_pickaxe", row.Choice<PickaxeType>(), row.Number());
            // No column holds the glow; it follows from the type. Of the types in this table, only
            // Ad and Reward stay dull, so a row changed from Reward to Donate starts to glow
            // without any other edit.
            var glows = type is PickaxeType.Mythical or PickaxeType.God or PickaxeType.Donate;
            var look = new PickaxeLook(
                row.Choice<PickaxeShape>(),
                row.Color(),
                row.Color(),
                row.Color(),
                row.Color(),
                glows
            );
            // By now the look has used up the shape and the four colours in the order head,
            // handle, trim and gem. Those four share one type, so swapping two of them would
            // compile and merely paint the wrong parts.
            return new PickaxeDesign(id, type, tier, look, row.Name());
        }
    );

    /// <summary>
    /// Builds a new sequence on each access: the starter, the fifty of the main line and then the
    /// special ones. The ids have to be unique across all three groups, since CatalogFiles keys a
    /// dictionary by them; a special stem equal to a material's stem would make that fail.
    /// </summary>
    public static IEnumerable<PickaxeDesign> All => [Starter, .. MainLine, .. Special];

    /// <summary>
    /// Filters Special and keeps the table's order, which for these ten also runs from the
    /// shallowest tier to the deepest.
    /// </summary>
    public static IEnumerable<PickaxeDesign> Mythical => Special.Where(design => design.Type == PickaxeType.Mythical);
}
