/*
 * Builds the boss for a tier and gives it its clips. The constructor looks up the tier's look,
 * stores it with the biome and the generation, and only then calls the builder for the look's
 * shape, since the paints and helpers such as Crest read those fields. The builder hands back the
 * limbs as Joints, from which Body is set and Animate binds the clips. Healing and flinching share
 * one switch, Mend, which tints the material and shows or hides the crosses.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>A tier's boss, standing on its place. Its clips are "HealingStart", "HealingStop" and a flinch.</summary>
public sealed partial class BossModel : BreakableModel
{
    private const string Healing = "HealingStart";
    private static readonly Color Remedy = Color.Hex(0x70f060);

    private readonly BossLook _look;
    private readonly Biome _biome;

    // How many bosses of the same shape come before this one; kinsmen differ in horns, eyes and gear.
    private readonly int _generation;

    /// <param name="tier">Counted from 1.</param>
    public BossModel(int tier)
        : this(tier, LookOf(tier)) { }

    /// <summary>
    /// Takes the look as an argument because the base constructor needs its two colours before this
    /// body can run.
    /// </summary>
    private BossModel(int tier, BossLook look)
        : base(look.Color, look.Accent)
    {
        (_look, _biome) = (look, Looks.OfTier(tier).Biome);
        // Looks back over the tiers below this one: if tiers 1 and 3 share the shape of tier 5,
        // tier 5 gets 2. Tier 1 has an empty range and gets 0.
        _generation = Enumerable.Range(1, tier - 1).Count(earlier => LookOf(earlier).Shape == look.Shape);
        (Material.Rim, Material.Shine) = (look.Accent.WithAlpha(0.22f), 0.08f);
        // A shape without an arm of its own becomes a dragon, so a new BossShape needs an arm
        // here.
        var joints = look.Shape switch
        {
            BossShape.Face => Face(),
            BossShape.Beast => Beast(),
            BossShape.Toad => Toad(),
            BossShape.Serpent => Serpent(),
            BossShape.Crab => Crab(),
            BossShape.Eye => Watcher(),
            BossShape.Skull => Lich(),
            BossShape.Mushroom => Toadstool(),
            BossShape.Knight => Knight(),
            _ => Dragon(),
        };
        Body = joints.Body;
        Pin(this, V(0, 0, 0.2f), Shadow(3.4f, 1.6f));
        Animate(joints);
    }

    public override MeshRenderer Body { get; }
    protected override Vector2 Bulk => new(2.7f, 2.4f);
    protected override Bounds? TextureArea => Bounds.Around(V(0, 3), V(7.5f, 6.5f, 1));

    /// <summary>
    /// Computed from _look at each read, so it must not be used before the constructor has set that
    /// field. DarkHide and Belly follow any change made here.
    /// </summary>
    private Paint Hide => new(_look.Color, 0.08f, 0.08f);
    private Paint DarkHide => Hide.Shade(0.62f);
    private Paint Belly => Hide.Mix(Color.Hex(0xfff0d0), 0.5f);
    private Paint Accent => new(_look.Accent, 0.25f, 0.1f);

    /// <summary>Winces at a blow, unless it is busy healing.</summary>
    public void Flinch()
    {
        // The flinch clip calls Mend(0), so playing it now would take away the healing tint and
        // crosses.
        if (Animator.Current != Healing)
            Animator.Play("Flinch", fade: 0.04f);
    }

    /// <summary>
    /// Tiers count from 1 but the keys from 0: tier 3 reads "tier_2_boss".
    /// </summary>
    private static BossLook LookOf(int tier) => Looks.Bosses[$"tier_{tier - 1}_boss"];

    private void Animate(Joints joints)
    {
        // Unpacked by position. The first four are the same type, so a swapped pair would compile
        // and move the wrong limb.
        var (body, head, jaw, eyes, arms) = joints;
        var crosses = Pin(this, V(0, 2.2f, -1.6f), MineEffects.Healing(V(2.8f, 1.9f, 0.1f)));
        crosses.Active = false;
        // HealingStop starts from the pose in which HealingStart ends (head 9, arms 20, eyes 0.15,
        // Mend 1), so change the two together or the boss will jump. HealingStart begins Mend at
        // 0.01, not 0, so that the crosses show from its first moment.
        Enliven(
            new AnimationClip("Breathe", 6)
                .Sway(body, Channel.ScaleY, 0.018f, 2)
                .Sway(body, Channel.ScaleX, 0.012f, 2, 0.5f)
                .Sway(head, Channel.RotationZ, 2.2f)
                .Sway(head, Channel.RotationY, 4, 1, 0.3f)
                .Sway(jaw, Channel.RotationX, 3.5f, 2, 0.2f)
                .Ripple(arms, Channel.RotationZ, 4.5f, 2, 0.17f)
                .Blink(eyes, 2.2f),
            new AnimationClip(Healing, 0.4f)
                .Rotate(head, (0, V(0, 0)), (0.4f, V(9, 0)))
                .Rotate(arms, (0, V(0, 0)), (0.4f, V(0, 0, 20), Ease.OutBack))
                .Track(eyes, Channel.ScaleY, (0, 1), (0.25f, 0.15f))
                .Value(Mend, (0, 0.01f), (0.4f, 1)),
            new AnimationClip("HealingStop", 0.4f)
                .Rotate(head, (0, V(9, 0)), (0.4f, V(0, 0)))
                .Rotate(arms, (0, V(0, 0, 20)), (0.4f, V(0, 0)))
                .Track(eyes, Channel.ScaleY, (0, 0.15f), (0.2f, 1))
                .Value(Mend, (0, 1), (0.4f, 0)),
            new AnimationClip("Flinch", 0.3f)
                .Pulse(head, Channel.RotationX, 5, 0.06f)
                .Pulse(jaw, Channel.RotationX, -13, 0.06f)
                .Pulse(eyes, Channel.ScaleY, 0.45f, 0.06f)
                .Value(Mend, (0, 0))
        );

        // Full strength gives the tint an alpha of 0.25; exactly 0 also hides the crosses.
        void Mend(float strength) =>
            (Material.Wash, crosses.Active) = (Remedy.WithAlpha(strength * 0.25f), strength > 0);
    }

    /// <summary>A crown for the lord of a biome; for the others, whatever grows there.</summary>
    private void Crest(MeshBuilder b, Vector3 at, float size)
    {
        if (_look.Crowned)
            b.Crown(at, size * 0.8f, _look.Accent);
        else
            Growth(b, at, 0, size);
    }

    private void Growth(MeshBuilder b, Vector3 at, float lean, float size) =>
        b.Overgrowth(_biome, at, lean, size, _look.Accent);

    /// <summary>One of the family's styles of horn, on the right temple.</summary>
    private void Horn(MeshBuilder b, Vector3 root, float size, int style)
    {
        // Holds until the method returns, so the points below are in the horn's own units,
        // measured from its root.
        using var _ = b.At(root, scale: size);
        // Larger numbers wrap round, so style 4 draws the same horn as style 1.
        switch (style % 3)
        {
            case 0:
                b.Horn(default, V(1.1f, 0.1f), V(0.85f, 1.25f, -0.2f), 0.3f, Bone, steps: 5);
                break;
            case 1:
                // A curled horn: the path runs out to x = 1.15, then turns down and back while the
                // thickness falls from 0.36 to 0.
                b.Tube(
                    Bone.Mix(_look.Accent, 0.3f),
                    6,
                    (default, 0.36f),
                    (V(0.5f, 0.4f), 0.35f),
                    (V(1.05f, 0.2f), 0.3f),
                    (V(1.15f, -0.4f, -0.15f), 0.23f),
                    (V(0.75f, -0.75f, -0.4f), 0.15f),
                    (V(0.45f, -0.45f, -0.6f), 0)
                );
                break;
            default:
                b.Horn(default, V(0.5f, 0.5f), V(1.3f, 1.1f), 0.2f, Accent);
                b.Spike(V(0.3f, 0.3f), V(0.2f, 1.1f), 0.13f, Accent);
                b.Spike(V(0.7f, 0.65f), V(0.7f, 1.35f), 0.1f, Accent);
                break;
        }
    }

    /// <summary>
    /// The order of the members matters, because Animate takes the record apart by position.
    /// </summary>
    private sealed record Joints(Limb Body, Limb Head, Limb Jaw, Limb Eyes, Limb[] Arms);
}
