/*
 * Holds the colours and the relic that a run of five tiers has in common, and maps a tier to its
 * biome. A biome's number comes from its enum value, while OfTier goes by its place in the table,
 * so the two agree only if BiomeKind counts from 0 in the order of the rows.
 */
namespace Vantorel.Content;

/// <summary>Five tiers that share their rock, the wood and trim of their tools, and the relic their bosses drop.</summary>
public sealed record Biome(
    BiomeKind Kind,
    Color Rock,
    Color Wood,
    Color Trim,
    string Relic,
    Color RelicColor,
    Name RelicName
)
{
    public int Number => (int)Kind;
    /// <summary>
    /// Biome 0 starts at tier 0, biome 3 at tier 15 and biome 9 at tier 45.
    /// </summary>
    public int FirstTier => Number * Biomes.TiersEach;

    /// <summary>The hilts that this biome's chests hold; 0 would mean that they never drop.</summary>
    public int HiltCategory => Number + 1;
}

/// <summary>The ten biomes, from the surface down.</summary>
public static class Biomes
{
    public const int TiersEach = 5;

    public static readonly IReadOnlyList<Biome> All = Table.Read(
        """
        biome   | rock   | wood   | trim   | relic           | colour | name
        Timber  | 7d7790 | a8693a | 8d93a8 | relic_acorn     | e09a3a | Petrified Acorn  | Окаменевший жёлудь
        Moss    | 66786c | 86633a | c98a48 | relic_leaf      | 5fd060 | Evergreen Leaf   | Вечнозелёный лист
        Flooded | 55708c | 5f6f78 | d8b25a | relic_shell     | ff9fb0 | Singing Shell    | Поющая раковина
        Ice     | 6c82ac | b9a58c | ccd6ee | relic_snowflake | 9fe0ff | Everfrost Flake  | Вечная снежинка
        Fungus  | 6a5680 | 7a4f78 | b8d868 | relic_cap       | e060c0 | Elder Cap        | Гриб-старейшина
        Halls   | 86786c | 7a3a30 | f0b83a | relic_seal      | f0b83a | Royal Seal       | Королевская печать
        Crystal | 5c5090 | 4c4480 | e4d8ff | relic_prism     | c58bff | Flawless Prism   | Безупречная призма
        Lava    | 56404a | 483440 | ff9a30 | relic_ember     | ff6a28 | Undying Ember    | Негаснущий уголёк
        Bones   | 70655e | dccca6 | 6e6684 | relic_fang      | efe2c0 | Leviathan Fang   | Клык левиафана
        Vault   | 484478 | f0e8f8 | ffd04a | relic_feather   | ffdf70 | Herald's Feather | Перо вестника
        """,
        row => new Biome(
            row.Choice<BiomeKind>(),
            row.Color(),
            row.Color(),
            row.Color(),
            row.Text(),
            row.Color(),
            row.Name()
        )
    );

    /// <summary>
    /// Integer division gives tiers 0 to 4 the first biome and 45 to 49 the last. The cap serves
    /// indexes beyond the last tier: 50 / 5 is 10, which becomes 9, so tier 50 still counts as the
    /// last biome.
    /// </summary>
    public static Biome OfTier(int tier) => All[Math.Min(tier / TiersEach, All.Count - 1)];
}
