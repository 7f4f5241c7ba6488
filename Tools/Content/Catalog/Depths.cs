/*
 * Reads the table of tiers into depths, numbered from 0 by their position, and derives from that
 * number the ids and whether a tier closes its biome. The biome itself is not stored:
 * Biomes.OfTier works it out from the number when CatalogFiles writes the looks of the tiers. The
 * same number also leads CatalogFiles to the material whose colour becomes the boss's accent. A
 * row's place therefore decides much more than its order in a list, and moving one carries its
 * name, light and boss into another tier and perhaps another biome.
 */
namespace Vantorel.Content;

/// <summary>A tier as the player knows it: its name, its light and its boss.</summary>
public sealed record Depth(
    int Number,
    Color Tint,
    Name Name,
    BossShape BossShape,
    Color BossColor,
    Color BossEyes,
    Name BossName
)
{
    /// <summary>
    /// Uses the number counted from 0, so Old Adit is tier_0 and The Deep Lantern is tier_49.
    /// Monster ids, in contrast, count their biomes from 1. The id keys both the tier's name and
    /// its entry in the looks.
    /// </summary>
    public string Id => $"tier_{Number}";
    /// <summary>
    /// Extends the tier's id with a suffix, so tier 9 has tier_9 and tier_9_boss. That keeps the
    /// two names of one depth apart when CatalogFiles puts them into a single list of translations.
    /// </summary>
    public string BossId => $"tier_{Number}_boss";
    /// <summary>
    /// True when the remainder is the highest one possible: 4 % 5 is 4, so tier 4 ends biome 0,
    /// while 5 % 5 is 0 and tier 5 opens biome 1. With fifty tiers this holds for ten of them, from
    /// 4 to 49, and CatalogFiles crowns their bosses. It uses the same TiersEach as OfTier, so both
    /// move together if that constant changes.
    /// </summary>
    public bool EndsBiome => Number % Biomes.TiersEach == Biomes.TiersEach - 1;
}

/// <summary>The fifty tiers.</summary>
public static class Depths
{
    /// <summary>
    /// The cells are read from left to right, and each name takes two of them, English and then
    /// Russian. Name is called twice, first for the tier and, after the boss's shape and two
    /// colours, for the boss. Row 9, for example, becomes Firefly Grotto with the light f0f098 and
    /// the Toad Queen Goldbelly, coloured c8a030 with the eyes ff7a62; it is the last tier of biome
    /// 1. Each biome needs exactly five rows here, since one row more or less would shift all the
    /// later tiers against their biomes and materials.
    /// </summary>
    public static readonly IReadOnlyList<Depth> All = Table.Read(
        """
        tint   | tier              |                      | boss     | colour | eyes   | name
        ffe2b8 | Old Adit          | Старая штольня       | Face     | 948ea8 | ffc94a | Grumblestone          | Камень-Ворчун
        ffc898 | Copper Drift      | Медный штрек         | Beast    | b0683a | ffe07a | Copperclaw            | Медный Коготь
        dcecd8 | Creaking Props    | Скрипучие крепи      | Crab     | 7fa8a4 | ff7a62 | Tin Pincher           | Оловянный Щипач
        d0d4f0 | Rusty Rails       | Ржавые рельсы        | Knight   | 8a7a78 | ff9a30 | Rusty Watchman        | Ржавый Сторож
        ffd070 | Amber Roots       | Янтарные корни       | Face     | 94602e | ffd23f | Old Man Root          | Дед Корневик
        c8f0b8 | Moss Gate         | Мшистые врата        | Toad     | 5c9a48 | ffe07a | Mossback              | Мохоспин
        d8f0e8 | Silver Spring     | Серебряный ключ      | Serpent  | a8b8cc | 62d4ff | Silver Adder          | Серебряный Полоз
        f0d8a8 | Fern Hollow       | Папоротниковый лог   | Beast    | a04c38 | c8ff70 | Bramble Boar          | Терновый Вепрь
        a8f0a0 | Jade Garden       | Нефритовый сад       | Eye      | 5cb060 | ffe07a | The Gardener          | Садовник
        f0f098 | Firefly Grotto    | Грот светлячков      | Toad     | c8a030 | ff7a62 | Queen Goldbelly       | Царица Златобрюшка
        a8c8ff | Dripping Stairs   | Лестница капели      | Crab     | 4468c0 | ffe07a | Bluepincer            | Синяя Клешня
        ffc8d0 | Coral Gallery     | Коралловая галерея   | Face     | d86c78 | a0fff0 | Reefbeard             | Рифобород
        98f0e8 | Sunken Pumps      | Затонувшие насосы    | Knight   | 3c948c | d8ff90 | Drowned Diver         | Утопший Водолаз
        e8e0f8 | Pearl Pools       | Жемчужные заводи     | Eye      | c0a8c8 | 62d4ff | Mother of Pearl       | Мать Жемчужин
        80b8f0 | Bottomless Well   | Бездонный колодец    | Serpent  | 2c88b8 | fff0a0 | King Undertow         | Царь Водоворот
        e0f4ff | First Frost       | Первый иней          | Beast    | d4e4f4 | 3fa0ff | Shiverfur             | Зябкий Мех
        d0e8e0 | Icicle Organ      | Ледяной орган        | Face     | 90bcd8 | ffffff | Old Chatterteeth      | Старый Зубостук
        98b0ff | Blue Crevasse     | Синяя расселина      | Crab     | 4c68d0 | c8f6ff | Glacier Creeper       | Ледниковый Ползун
        f0f4ff | Frozen Falls      | Застывший водопад    | Knight   | b4c0d4 | 62d4ff | Sir Hoarfrost         | Рыцарь Изморозь
        a0ffd8 | Aurora Dome       | Купол сияния         | Dragon   | 78c8d8 | 55f5b8 | Aurora Wyrm           | Полярный Змей
        f0f0a0 | Brimstone Beds    | Серные грядки        | Mushroom | c8bc3c | ff7a62 | Stinkhorn             | Смрадошляп
        e8b8ff | Tangled Threads   | Грибная паутина      | Eye      | 9c60c0 | d8ff70 | The Thousand Threads  | Тысяча Нитей
        b0ffb8 | Foxfire Glade     | Поляна гнилушек      | Toad     | 48a878 | f0ff90 | Glowgullet            | Светозоб
        ffb8d8 | Puffball Fields   | Поля дождевиков      | Beast    | c05c88 | fff0a0 | Truffle Hog           | Трюфельный Хряк
        b8a8ff | Dreaming Forest   | Дремлющий лес        | Mushroom | 7860e0 | 80ffe0 | The Slumber King      | Сонный Король
        fff0d8 | Marble Porch      | Мраморное крыльцо    | Face     | d8ccb8 | 62d4ff | The Doorkeeper        | Привратник
        f0c888 | Bronze Armoury    | Бронзовая оружейная  | Knight   | a87838 | 70ffd0 | Bronze Captain        | Бронзовый Воевода
        b0c0ff | Silent Library    | Тихая библиотека     | Serpent  | 4058b8 | ffd23f | The Bookwyrm          | Книжный Змей
        ffe898 | Empty Treasury    | Пустая казна         | Crab     | d0b050 | ff5060 | The Taxman            | Мытарь
        a8e8f0 | Throne of Runes   | Рунный трон          | Skull    | c8c4b8 | 4fd8e8 | The Last King         | Последний Король
        ffd0e8 | Rose Gallery      | Розовая галерея      | Toad     | e090b4 | ffffff | Quartz Croaker        | Кварцевый Квакун
        d0a8ff | Great Geode       | Великая жеода        | Face     | 8c54cc | ffd0ff | Geodemaw              | Жеодова Пасть
        ffd0a0 | Chiming Spires    | Звенящие шпили       | Beast    | d88838 | a0f0ff | Topaz Bristler        | Топазовый Щетинник
        a0f8c8 | Emerald Maze      | Изумрудный лабиринт  | Serpent  | 24a864 | ffe07a | Emerald Coil          | Изумрудный Удав
        e0f8ff | Hall of Mirrors   | Зеркальный зал       | Eye      | 9cd4e8 | ff70b8 | The Thousand Facets   | Тысяча Граней
        d0a8c8 | Black Glass Shore | Берег чёрного стекла | Crab     | 504070 | ff701e | Glasscutter           | Стеклорез
        ffa890 | Scarlet Vents     | Алые жерла           | Toad     | c04028 | ffe07a | Cinderbelch           | Пеплоплюй
        ffd888 | Sunken Sun        | Утонувшее солнце     | Eye      | e89828 | ff4030 | The Scorching Gaze    | Палящий Взор
        ff98a0 | Ruby Furnace      | Рубиновое горнило    | Knight   | a82848 | ffc94a | The Stoker            | Истопник
        ffa060 | Heart of Fire     | Сердце огня          | Dragon   | b83820 | ffe886 | Magmarok              | Магмарок
        f0e4c8 | Fossil Shelf      | Уступ окаменелостей  | Crab     | bca880 | 8ff0d6 | Grandfather Trilobite | Дедушка Трилобит
        b8b8d0 | Onyx Crypt        | Ониксовый склеп      | Knight   | 485068 | c58bff | The Black Sexton      | Чёрный Могильщик
        f0a8a8 | Ribcage Road      | Рёберный тракт       | Beast    | 943040 | fff0c0 | Marrowhound           | Пёс-Костогрыз
        b8f8e8 | Whispering Tombs  | Шепчущие гробницы    | Skull    | a8d8c8 | 55f5b8 | The Whisperer         | Шептун
        f0c8a0 | Dragons' Rest     | Драконий погост      | Dragon   | dccca6 | ff701e | Old Rattlewing        | Старый Костекрыл
        c8d0ff | Moon Stair        | Лунная лестница      | Beast    | 98a4e0 | ffffff | Moon Hound            | Лунная Гончая
        ffd0a8 | Forge of the Gods | Кузня богов          | Knight   | d87c40 | a0f0ff | The First Smith       | Первый Кузнец
        c0b0ff | Fallen Stars      | Упавшие звёзды       | Serpent  | 6450c0 | ffe886 | Star Swallower        | Пожиратель Звёзд
        b0ffe8 | Adamant Gate      | Адамантовые врата    | Face     | 30b094 | ffe886 | The Unbroken          | Несокрушимый
        fff4c0 | The Deep Lantern  | Глубинный Светоч     | Dragon   | f0d070 | 70d0ff | Keeper of the Light   | Хранитель Света
        """,
        row => new Depth(
            row.Index,
            row.Color(),
            row.Name(),
            row.Choice<BossShape>(),
            row.Color(),
            row.Color(),
            row.Name()
        )
    );
}
