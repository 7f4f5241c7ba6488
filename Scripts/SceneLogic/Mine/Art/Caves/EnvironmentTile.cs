/*
 * Places the tunnel around a section and gives it air, light, motes and flicker. ForTier and
 * ForLeague choose a look and a stage, and the constructor fetches the matching meshes from a
 * shared cache or has Cave build them. The tile draws one length itself and three more under
 * _beyond, which OnStart switches off on the nearer of two tiles. OnUpdate then only changes the
 * colour of the haze.
 */
using System.Collections.Concurrent;
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>The length of tunnel around one section, with the light and fog of its tier or arena.</summary>
public sealed class EnvironmentTile : Node3D
{
    private const int TiersPerBiome = 5;
    private const int LengthsInSight = 3;

    /// <summary>
    /// ForTier makes a new look on each call, so a hit depends on looks being compared by value.
    /// Tiles with an equal key share their meshes.
    /// </summary>
    private static readonly ConcurrentDictionary<(Biome, BiomeLook, int, ArenaLook?), CaveMeshes> Built = [];

    /// <summary>
    /// Belongs to one tile and is shared by its four haze renderers, so setting one colour makes
    /// them flicker together.
    /// </summary>
    private readonly Material _haze = Material.Additive();

    // The tunnel goes on into the fog beyond the last section, for as long as no other tile stands there.
    private readonly Node3D _beyond = new();

    private EnvironmentTile(Biome biome, BiomeLook look, int stage, ArenaLook? arena = null)
    {
        var meshes = Built.GetOrAdd((biome, look, stage, arena), _ => Cave.Build(biome, look, stage, arena));
        Add(new Ambience(AirOf(look)));
        Add(_beyond);
        var stone = new Material { Exposure = look.Exposure };
        Add(MineEffects.Motes(look.Motes, RiseOfMotes(biome))).Position = V(0, 3.2f, -0.8f);
        // Lengths 0 to 3 stand at z 0, 5.7, 11.4 and 17.1. Each haze is a child of its rock and so
        // needs no position of its own.
        for (var length = 0; length <= LengthsInSight; length++)
        {
            var rock = new MeshRenderer(meshes.Solid, stone)
            {
                Position = V(0, 0, length * Cave.Length),
                Distant = meshes.Distant,
                Surrounds = true,
            };
            (length == 0 ? this : _beyond).Add(rock).Add(new MeshRenderer(meshes.Haze, _haze));
        }
    }

    /// <param name="tier">Counted from 1.</param>
    public static EnvironmentTile ForTier(int tier)
    {
        // Tiers count from 1, so 1 is subtracted before the remainder: tier 5 has stage 4 and tier
        // 6 stage 0.
        var (biome, tint) = Looks.OfTier(tier);
        var look = Looks.Biomes[biome];
        return new(
            biome,
            look with
            {
                Rock = Tinted(look.Rock, 0.6f),
                Floor = Tinted(look.Floor, 0.4f),
                Ambient = Tinted(look.Ambient, 0.4f),
                Key = Tinted(look.Key, 0.2f),
            },
            (tier - 1) % TiersPerBiome
        );

        // Dividing by the tint's mean keeps the tint from darkening the colour: (1, 0.8, 0.6) acts
        // as (1.25, 1, 0.75). The tint must not be black. Share 0 would leave the colour as it
        // was.
        Color Tinted(Color color, float share) =>
            Color.Lerp(color, (color * tint).Shade(3 / (tint.R + tint.G + tint.B)), share);
    }

    /// <param name="league">Counted from 1.</param>
    public static EnvironmentTile ForLeague(int league)
    {
        var arena = Looks.OfLeague(league);
        return new(arena.Biome, Looks.Biomes[arena.Biome], league % TiersPerBiome, arena);
    }

    protected override void OnStart()
    {
        // The tile with the smaller z loses its far tunnel, since the other one now stands there.
        // Tiles being destroyed are skipped so that they cannot cost a new tile its view.
        foreach (var other in Stage.Current.Root.FindAll<EnvironmentTile>())
        {
            if (other != this && !other.IsDestroying)
                (other.WorldPosition.Z < WorldPosition.Z ? other : this)._beyond.Active = false;
        }
    }

    protected override void OnUpdate()
    {
        // The remainder is taken before the cast, because a float would lose the fine steps of a
        // large time. The brightness stays between 0.84 and 1.
        var time = (float)(Time.Elapsed % 3600);
        _haze.Color = Color.White.Shade(0.92f + 0.05f * MathF.Sin(time * 2.3f) + 0.03f * MathF.Sin(time * 7.1f));
    }

    private static Atmosphere AirOf(BiomeLook look) =>
        new()
        {
            Sky = look.Ambient.Shade(1.5f),
            Ground = look.Ambient.Shade(0.95f),
            Fog = look.Fog,
            FogStart = 6,
            FogEnd = 18.5f,
            Lights =
            [
                new(V(2.9f, 1.7f, 2.4f), look.Key.Shade(1.75f), 15),
                new(V(-3.8f, -1.2f, 2.6f), look.Fill.Shade(0.8f), 12),
            ],
        };

    private static float RiseOfMotes(Biome biome) =>
        biome switch
        {
            Biome.Ice => -0.6f,
            Biome.Flooded => -0.35f,
            Biome.Lava => 0.7f,
            Biome.Fungus or Biome.Bones or Biome.Vault => 0.25f,
            _ => 0,
        };
}
