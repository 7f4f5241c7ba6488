using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>What a pickaxe can crack and finally burst: a wall or a boss.</summary>
public abstract class BreakableModel : Figure
{
    private const int Columns = 5;
    private const int Rows = 4;

    protected BreakableModel(Color stone, Color accent)
    {
        (StoneColor, AccentColor) = (stone, accent);
        Material.Texture = Cracks.Unbroken;
    }

    /// <summary>The mesh that a ray meets to find a place on the material's texture.</summary>
    public abstract MeshRenderer Body { get; }

    public Color StoneColor { get; }

    /// <summary>The colour of the ore or the trim.</summary>
    public Color AccentColor { get; }

    /// <summary>Half the width and height of the heap that the thing breaks into.</summary>
    protected abstract Vector2 Bulk { get; }

    /// <summary>The pieces in this model's colours, laid out around their common middle.</summary>
    public Fragments CreateFragments()
    {
        var shards = new List<Shard>();
        var cell = Bulk * 2 / new Vector2(Columns, Rows);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var b = new MeshBuilder(i);
            var radii = new Vector3(cell * b.Between(0.5f, 0.66f), 0.6f);
            b.Rock(default, radii, new(StoneColor, Grain: 0.13f), roughness: 0.22f);
            if (i % 2 == 0)
                b.Boulders(V(0, 0, -0.4f), 0.36f, new(AccentColor, 0.3f, 0.18f), 2);
            b.Outline(OutlineWidth, Ink.Color);
            var home = cell * new Vector2(i % Columns + 0.5f, i / Columns + 0.5f) - Bulk;
            shards.Add(new(b.Build(), new Vector3(home, 0) + b.Jitter(0.2f)));
        }
        return new(shards) { Material = { Exposure = 1.4f } };
    }
}
