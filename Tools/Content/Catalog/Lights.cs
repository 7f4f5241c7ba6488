/*
 * Holds the torches and the shards of their leagues as text tables, parsed once by the static
 * initialisers of Lights. Table.Read hands each row to a lambda that builds one record. The
 * lambda's calls name no column, so they depend on the order of the cells: C# evaluates arguments
 * from left to right, and moving a column means moving its call. Name() takes the last two cells,
 * English and then Russian. Torches and shards are tied only by League: a torch has it as a
 * column, while a shard gets it from its row's place.
 */
namespace Vantorel.Content;

/// <summary>The abilities that a torch strengthens.</summary>
[Flags]
public enum Elements
{
    /// <summary>
    /// Zero sets no bit, so a torch with None, such as the pine one, strengthens nothing, and
    /// testing it with &amp; against an element gives 0.
    /// </summary>
    None = 0,
    Fire = 1,
    Frost = 2,
    Acid = 4,
    /// <summary>
    /// Each element above owns one bit, so sets combine with |: "Fire, Acid" in the table is 1 | 4
    /// = 5, and All is 7. A new element needs the next free bit, 8, and a place in this expression,
    /// or torches marked All will lack it.
    /// </summary>
    All = Fire | Frost | Acid,
}

/// <summary>How a torch looks; the colour is that of its flame.</summary>
public sealed record TorchLook(TorchShape Shape, Color Color, Color Handle, Color Trim);

/// <summary>A torch before the curve gives it numbers; leagues count from 1.</summary>
public sealed record TorchDesign(string Id, TorchType Type, int League, Elements Elements, TorchLook Look, Name Name);

/// <summary>The shard that the torches of a league are made with.</summary>
public sealed record Shard(int League, Color Color, Name Name)
{
    /// <summary>
    /// Computed from League on each read, giving shard_1 for league 1. As the league comes from the
    /// row's place in the table, moving a row changes the ids of the shards it passes as well as
    /// its own.
    /// </summary>
    public string Id => $"shard_{League}";
}

/// <summary>The merchant's wares: torches and their shards.</summary>
public static class Lights
{
    /// <summary>The first torch is the one a new player holds.</summary>
    public static readonly IReadOnlyList<TorchDesign> Torches = Table.Read(
        """
        stem      | kind     | league | elements    | shape    | flame  | handle | trim   | name
        pine      | Merchant | 1      | None        | Stick    | ff9a30 | a8693a | d8c090 | Pine Torch         | Сосновый факел
        tar       | Merchant | 1      | Fire        | Brazier  | ff7028 | 74421f | 8d93a8 | Tar Torch          | Смоляной факел
        miner     | Merchant | 1      | Frost       | Lantern  | 8fd8ff | 74421f | e8853a | Miner's Lamp       | Шахтёрская лампа
        marsh     | Merchant | 2      | Acid        | Stick    | 8fe840 | 66783c | a8b070 | Marsh Light        | Болотный огонёк
        hearth    | Merchant | 2      | Fire        | Candles  | ffb838 | 86633a | c98a48 | Hearth Candles     | Домашние свечи
        spring    | Merchant | 3      | Frost       | Crystal  | 62d4ff | 86633a | ccd6ee | Spring Crystal     | Родниковый кристалл
        firefly   | Merchant | 3      | Acid        | Lantern  | c8f048 | 5f6f48 | ffcb30 | Firefly Jar        | Банка светлячков
        beacon    | Merchant | 4      | Fire        | Lantern  | ff7a48 | 5f6f78 | d8b25a | Harbour Beacon     | Портовый маячок
        bubble    | Merchant | 4      | Frost, Acid | Orb      | 40e0d0 | 55708c | efd8ea | Deepwater Bubble   | Глубинный пузырь
        polar     | Merchant | 5      | Frost       | Brazier  | 80c8ff | b9a58c | ccd6ee | Polar Flame        | Полярное пламя
        thaw      | Merchant | 5      | Fire, Frost | Crystal  | ffa060 | 6c82ac | d6dbe2 | Thaw               | Оттепель
        toadstool | Merchant | 6      | Acid        | Mushroom | 88f060 | e8dcc0 | 7a4f78 | Glowing Toadstool  | Светящаяся поганка
        flycap    | Merchant | 6      | Fire, Acid  | Mushroom | ff5848 | e8dcc0 | b8d868 | Blazing Flycap     | Жгучий мухомор
        royal     | Merchant | 7      | Fire, Frost | Candles  | 70b8ff | 7a3a30 | ffcb30 | Royal Candelabrum  | Королевский канделябр
        alchemist | Merchant | 7      | Acid        | Brazier  | 58f088 | 7a3a30 | c08a3e | Alchemist's Burner | Горелка алхимика
        amethyst  | Merchant | 8      | Frost, Acid | Crystal  | c070ff | 4c4480 | e4d8ff | Amethyst Wand      | Аметистовый жезл
        spark     | Merchant | 8      | Fire        | Orb      | ffa838 | 4c4480 | ffe07a | Tame Spark         | Ручная искра
        prism     | Merchant | 9      | Fire, Frost | Lantern  | ff90d8 | 4c4480 | b8f0ff | Prism Lantern      | Призменный фонарь
        viper     | Merchant | 9      | Acid        | Skull    | 70f050 | 483440 | 1fd070 | Viper's Grin       | Змеиный оскал
        volcano   | Merchant | 10     | Fire, Acid  | Brazier  | ff4020 | 483440 | ff9a30 | Pocket Volcano     | Карманный вулкан
        paradox   | Merchant | 10     | Frost       | Stick    | 70f0ff | 483440 | 6c54a0 | Cold Fire          | Холодный огонь
        wraith    | Merchant | 11     | Frost, Acid | Skull    | 60e8ff | dccca6 | 6e6684 | Wraith Light       | Огонь призрака
        vigil     | Merchant | 11     | Fire, Acid  | Candles  | d068ff | 484058 | dccca6 | Last Vigil         | Последнее бдение
        moon      | Merchant | 12     | Frost, Acid | Orb      | b0c0ff | 484478 | f0e8f8 | Little Moon        | Маленькая луна
        sun       | Merchant | 12     | All         | Orb      | ffe060 | ff9450 | ffd04a | Little Sun         | Маленькое солнце
        birthday  | Ad       | 1      | Fire, Frost | Candles  | ff80b0 | 62d4ff | f4ecff | Birthday Candles   | Именинные свечи
        jester    | Ad       | 4      | Fire, Acid  | Skull    | ff70b8 | 7a3fd1 | ffcb30 | Jolly Jester       | Весёлый шут
        lampboy   | Reward   | 3      | All         | Lantern  | 8ff0d6 | 4c5468 | ccd6ee | Lupis's Lamp       | Лампа Люписа
        """,
        row => new TorchDesign(
            $"{row.Text()}_torch",
            row.Choice<TorchType>(),
            row.Number(),
            row.Choice<Elements>(),
            new TorchLook(row.Choice<TorchShape>(), row.Color(), row.Color(), row.Color()),
            row.Name()
        )
    );

    /// <summary>
    /// A shard's league is its row's place: Index starts at 0, so the first row becomes league 1
    /// and the twelfth league 12. The order is therefore data, and a new row belongs at the end
    /// unless the later leagues are meant to shift. The twelve rows cover the same range that the
    /// torches use; a torch put in league 13 would have no shard here until a thirteenth row is
    /// added.
    /// </summary>
    public static readonly IReadOnlyList<Shard> Shards = Table.Read(
        """
        colour | name
        b8a898 | Smoky Shard    | Дымчатый осколок
        8fd850 | Mossy Shard    | Мшистый осколок
        ffb030 | Honey Shard    | Медовый осколок
        30d0c8 | Tidal Shard    | Приливный осколок
        a8dcff | Frosty Shard   | Морозный осколок
        f070b8 | Blossom Shard  | Цветочный осколок
        4870f0 | Royal Shard    | Королевский осколок
        b068f8 | Twilight Shard | Сумеречный осколок
        20d878 | Verdant Shard  | Травяной осколок
        ff4838 | Blazing Shard  | Пылающий осколок
        98f8e0 | Spectral Shard | Призрачный осколок
        ffe468 | Radiant Shard  | Лучезарный осколок
        """,
        row => new Shard(row.Index + 1, row.Color(), row.Name())
    );
}
