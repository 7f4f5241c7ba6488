namespace Vantorel.Deepward;

/// <summary>The art tables: the shape and the colours of everything that has a model, by its id.</summary>
public static class Looks
{
    public static readonly IReadOnlyDictionary<Biome, BiomeLook> Biomes = Assets.ReadTable<
        Dictionary<Biome, BiomeLook>
    >("Art/Biomes");
    public static readonly IReadOnlyDictionary<string, TierLook> Tiers = Read<TierLook>("Tiers");
    public static readonly IReadOnlyDictionary<string, ArenaLook> Arenas = Read<ArenaLook>("Arenas");
    public static readonly IReadOnlyDictionary<string, OreLook> Ores = Read<OreLook>("Ores");
    public static readonly IReadOnlyDictionary<string, PickaxeLook> Pickaxes = Read<PickaxeLook>("Pickaxes");
    public static readonly IReadOnlyDictionary<string, TorchLook> Torches = Read<TorchLook>("Torches");
    public static readonly IReadOnlyDictionary<string, BossLook> Bosses = Read<BossLook>("Bosses");
    public static readonly IReadOnlyDictionary<string, MonsterLook> Monsters = Read<MonsterLook>("Monsters");

    /// <param name="tier">Counted from 1.</param>
    public static TierLook OfTier(int tier) => Tiers[$"tier_{tier - 1}"];

    /// <param name="league">Counted from 1.</param>
    public static ArenaLook OfLeague(int league) => Arenas[$"league_{league}"];

    /// <summary>A seed that is the same for an id in every run, which a string's hash code is not.</summary>
    internal static int SeedOf(string id) => id.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));

    private static Dictionary<string, T> Read<T>(string table) =>
        Assets.ReadTable<Dictionary<string, T>>("Art/" + table);
}

public enum Biome
{
    Timber,
    Moss,
    Flooded,
    Ice,
    Fungus,
    Halls,
    Crystal,
    Lava,
    Bones,
    Vault,
}

public enum OreShape
{
    Rock,
    Nuggets,
    Veins,
    Crystals,
    Cubes,
    Strata,
    Geode,
    Spikes,
    Orbs,
    Runes,
}

public enum PickaxeShape
{
    Pick,
    Hammer,
    Mattock,
    Beak,
    Axe,
    Crystal,
    Winged,
    Fang,
    Crescent,
    Drill,
}

public enum TorchShape
{
    Stick,
    Brazier,
    Lantern,
    Crystal,
    Skull,
    Candles,
    Mushroom,
    Orb,
}

public enum BossShape
{
    Face,
    Beast,
    Toad,
    Serpent,
    Crab,
    Eye,
    Skull,
    Mushroom,
    Knight,
    Dragon,
}

public enum Markings
{
    Spots,
    Stripes,
    Cracks,
    Runes,
}

/// <param name="Frame">What holds the roof up: timber, roots, ribs or columns.</param>
/// <param name="Growth">What covers the rock: moss, snow or cloth.</param>
/// <param name="Key">The warm light from the right.</param>
/// <param name="Fill">The cool light from the left and from behind the wall.</param>
/// <param name="Exposure">How much of the light the cave takes; it stays darker than what stands in it.</param>
public sealed record BiomeLook(
    Color Rock,
    Color Floor,
    Color Frame,
    Color Growth,
    Color Accent,
    Color Flame,
    Color Fog,
    Color Ambient,
    Color Key,
    Color Fill,
    Color Motes,
    float Exposure
);

public sealed record TierLook(Biome Biome, Color Tint);

public sealed record ArenaLook(Biome Biome, Color Banner, Color Stone, Color Trim, Color Number);

public sealed record OreLook(OreShape Shape, Color Color, Color Rock, bool Glows);

public sealed record PickaxeLook(PickaxeShape Shape, Color Color, Color Handle, Color Trim, Color Gem, bool Glows);

public sealed record TorchLook(TorchShape Shape, Color Color, Color Handle, Color Trim);

public sealed record BossLook(BossShape Shape, Color Color, Color Accent, Color Eyes, bool Crowned);

public sealed record MonsterLook(Markings Shape, Color Color, Color Accent, Color Eyes);
