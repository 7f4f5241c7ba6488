/*
 * Supplies the mine's models, tiles, textures and particle effects as simple engine objects.
 * StandInModel gives its subclasses an animator with one common set of clips and a material, and
 * the subclasses add the members peculiar to them. The static classes are factories: their methods
 * return new objects and ignore their arguments, and the effects all come from MineEffects.Blast.
 */
namespace Vantorel.Deepward;

// TODO: stand-ins for the mine's models; this file goes when they are there.
public class StandInModel : Node3D
{
    /// <summary>
    /// Names are separated by single spaces, and the literals are joined as they stand. Without the
    /// space that ends the first one, "End" and "release" would merge into one clip name.
    /// </summary>
    private const string Clips =
        "Open HealingStart HealingStop anim animtion0 cycle Release Waiting Tap Fly Fly_up Idle Move MinePickaxeDig Start End "
        + "release idle dead awayIn awayOut attack1 attack2 damage1 damage2 damage3 castAbilityStart castAbilityEnd "
        + "castHealStart castHealEnd castAttackStart castAttackEnd";

    /// <summary>
    /// Every model has the full set of clips, each 0.5 long, whether or not its kind uses them.
    /// </summary>
    public Animator Animator { get; } = new(Clips.Split(' ').Select(name => new AnimationClip(name, 0.5f)));
    public Material Material { get; } = new();
}

public class BreakableModel : StandInModel
{
    /// <summary>
    /// Built per model, so instances do not share a renderer.
    /// </summary>
    public MeshRenderer Body { get; } = new(new MeshBuilder(0).Build());
    public Color StoneColor => Color.White;
    public Color AccentColor => Color.White;

    public Fragments CreateFragments() => new([]);
}

public sealed class WallModel : BreakableModel
{
    /// <summary>
    /// The id has no influence: any ore gives the same kind of model.
    /// </summary>
    public static WallModel ForOre(string id) => new();
}

public sealed class BossModel(int tier) : BreakableModel
{
    public int Tier => tier;
}

public sealed class DoorModel : StandInModel;

public sealed class LastDoorModel : StandInModel;

public sealed class GodModel : StandInModel;

public sealed class BlacksmithModel : StandInModel;

public sealed class HandModel : StandInModel;

public sealed class GhostModel(CharacterType type) : StandInModel
{
    public CharacterType Type => type;
}

public sealed class PickaxeModel(string id) : StandInModel
{
    public string Id => id;
    public PointLight Light { get; } = new();
}

public sealed class TorchModel(string id) : StandInModel
{
    public string Id => id;
    public Node3D Root { get; } = new();
    public bool IsFlying => false;
    /// <summary>
    /// Burst and Flame come from separate calls, so starting or stopping one leaves the other
    /// alone.
    /// </summary>
    public Particles Burst { get; } = MineEffects.Blast();
    public Particles Flame { get; } = MineEffects.Blast();
}

public sealed class MonsterModel : StandInModel
{
    /// <summary>
    /// Taken from a model made just for this, so the eyes play independently of the monster's own
    /// Animator.
    /// </summary>
    public Animator Eyes { get; } = new StandInModel().Animator;
    public Node3D Body { get; } = new();
    /// <summary>
    /// Rubble, AttackCast and HealCast are the same node as Body: moving or hiding one of them does
    /// it to all.
    /// </summary>
    public Node3D Rubble => Body;
    public Node3D AttackCast => Body;
    public Node3D HealCast => Body;
    /// <summary>
    /// The float literal keeps the fraction: about 1.58.
    /// </summary>
    public float Depth => 9.5f / 6;
    public MonsterSkin Skin { get; } = new();

    public static MonsterModel Of(MonsterType type) => new();

    public void SetSkin(string id) { }
}

public sealed class MonsterSkin
{
    public Color Color { get; set; }
    public Color Hit { get; set; }
    public Color Frozen { get; set; }
    public Color Acid { get; set; }
}

public static class ChestModel
{
    public static Node3D Of(Enum type) => new();
}

public static class EnvironmentTile
{
    public static Node3D ForTier(int tier) => new();
}

public static class HeroClips
{
    /// <summary>
    /// Returns a new animator on each call, so a caller must keep the one it plays clips on; asking
    /// again gives another that knows nothing of them.
    /// </summary>
    public static Animator Body(Node3D node) => new StandInModel().Animator;

    public static Animator Pickaxe(Node3D node) => Body(node);
}

public static class Cracks
{
    /// <summary>
    /// Has to stay the first of the three: static fields are initialised in textual order, and the
    /// other two copy this reference, which would still be null.
    /// </summary>
    public static readonly IReadOnlyList<Texture> Outer = [Texture.White];
    public static readonly IReadOnlyList<Texture> Inner = Outer;
    public static readonly IReadOnlyList<Texture> Critical = Outer;
}

public static class MineEffects
{
    public static Particles Blast() => new(new ParticleEffect(GridSprites.Halo));

    public static Particles Tnt() => Blast();

    public static Particles Frost() => Blast();

    public static Particles Acid() => Blast();

    public static Particles Chips(Color color) => Blast();

    public static Particles Dust(Color color) => Blast();

    public static Particles Drain(Color color) => Blast();

    public static Particles Sparks(Color color, int count) => Blast();
}
