/*
 * Holds what the monsters have in common: the node tree, the named clips, the glare of the eyes
 * and the effects for casts. Of picks the kind, and SetSkin does the building: it finds the look,
 * lets the subclass's Shape make the limbs, and passes the returned Joints to AddClips and
 * AddGlare. The clips are written against those joints, so one set serves bodies of quite
 * different build. Subclasses can replace the cast names and the death clip. SetSkin must run
 * before a clip is played, since it is what adds them.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>
/// A monster, standing on its place. It has no body until it is given a skin, and comes to its full size at scale 6.
/// Blows and spells land on the events of its clips.
/// </summary>
public abstract class MonsterModel : Figure
{
    private const float FullScale = 6;

    /// <summary>
    /// Shrinks the content to a sixth, so that a figure scaled by 6 shows the models at the
    /// measures written in Shape.
    /// </summary>
    private readonly Node3D _life = new() { Scale = new(1 / FullScale) };

    protected MonsterModel()
    {
        Skin = new(Material);
        Add(_life).With(Body, AttackCast, HealCast, Rubble).Attach(Eyes);
    }

    public MonsterSkin Skin { get; }

    /// <summary>The eyes' own glow, which shows in the dark while the body is hidden: "Start" and "End".</summary>
    public Animator Eyes { get; } = new();

    public Node3D Body { get; } = new();
    public Node3D AttackCast { get; } = new Node3D().Hidden();
    public Node3D HealCast { get; } = new Node3D().Hidden();

    /// <summary>The pieces that take the body's place when it crumbles; they fly when they are shown.</summary>
    public Node3D Rubble { get; } = new Heap().Hidden();

    /// <summary>The depth that it claims before scaling; at this one it stands exactly at its section.</summary>
    public float Depth => 9.5f / FullScale;

    protected virtual string[] CastClips => ["castAbility"];
    protected virtual string[] CastEvents => ["OnGetAbilityCallback"];

    /// <summary>
    /// A type other than Spider and Golem becomes a demon, so a new kind needs its own case here.
    /// </summary>
    public static MonsterModel Of(MonsterType type) =>
        type switch
        {
            MonsterType.Spider => new SpiderModel(),
            MonsterType.Golem => new GolemModel(),
            _ => new DemonModel(),
        };

    /// <summary>Builds the body in the colours and markings of one monster of the kind. Call it once.</summary>
    public void SetSkin(string id)
    {
        var look = Looks.Monsters[id];
        // The number after the last underscore counts biomes from 1: an id ending in _3 gives the
        // Biome of value 2. Parse throws if the id does not end in a number.
        var biome = (Biome)(int.Parse(id.AsSpan(id.LastIndexOf('_') + 1)) - 1);
        (Material.Rim, Material.Exposure) = (look.Accent.WithAlpha(0.35f), 1.55f);
        // Has to come before the lines below, which animate the limbs it makes and place glare and
        // spell by its points.
        var joints = Shape(look, biome);
        Body.Add(Shadow(2.6f, 1.3f));
        AddClips(joints);
        AddGlare(joints.EyeAt, look.Eyes);
        Pin(AttackCast, joints.SpellAt, MineEffects.Gather(Color.Lerp(look.Eyes, Color.Hex(0xff3060), 0.6f)));
        Pin(HealCast, V(0, 2.2f, -1.4f), MineEffects.Healing(V(1.8f, 1.3f, 0.1f)));
    }

    protected abstract Joints Shape(MonsterLook look, Biome biome);

    /// <summary>The movement that never stops: breathing, flapping, twitching.</summary>
    protected static AnimationClip Breathing(Limb body, Limb head, Limb eyes) =>
        new AnimationClip("breathe", 4)
            .Sway(body, Channel.ScaleY, 0.02f, 2)
            .Sway(head, Channel.RotationZ, 3)
            .Sway(head, Channel.RotationY, 5, 1, 0.3f)
            .Blink(eyes, 1.7f);

    /// <summary>
    /// The last height is reckoned from the pivot, so that bodies of different height come to rest
    /// alike: a pivot at 2.2 moves by -1.5 and ends at 0.7. This clip has no event and no Next.
    /// </summary>
    protected virtual AnimationClip Death(Joints j) =>
        new AnimationClip("dead", 0.9f)
            .Move(
                j.Body,
                (0, V(0, 0)),
                (0.2f, V(0, 0.5f, 0.4f), Ease.OutQuad),
                (0.9f, V(0, 0.7f - j.Body.Pivot.Y, 1), Ease.OutBounce)
            )
            .Rotate(j.Body, (0, V(0, 0)), (0.7f, V(70, 0, 18)))
            .Scale(j.Body, (0.2f, 1f), (0.9f, 0.7f))
            .Rotate(j.Arms, (0, V(0, 0)), (0.4f, V(40, 0, 40)))
            .Track(j.Eyes, Channel.ScaleY, (0, 1), (0.2f, 0.1f));

    /// <summary>
    /// Next leads back to idle when the clip ends. Clips made without it, such as a cast's Start
    /// and the death, do not return by themselves.
    /// </summary>
    private static AnimationClip Gesture(string name, float seconds) => new(name, seconds) { Next = "idle" };

    /// <summary>
    /// Body and arms reach their furthest point at 0.25 seconds, the time of the event; shift these
    /// keys together, or the damage will part from the blow. A twist of 18 swings the body from -18
    /// to 18 degrees, and 0 keeps it straight.
    /// </summary>
    private static AnimationClip Strike(string name, Joints j, Limb[] arms, float twist) =>
        Gesture(name, 0.6f)
            .Move(
                j.Body,
                (0, V(0, 0)),
                (0.15f, V(0, 0.25f, 0.5f)),
                (0.25f, V(0, 0.25f, -1.7f), Ease.InQuad),
                (0.6f, V(0, 0))
            )
            .Rotate(j.Body, (0, V(0, 0)), (0.15f, V(12, -twist)), (0.25f, V(-12, twist)), (0.6f, V(0, 0)))
            .Rotate(arms, (0, V(0, 0)), (0.15f, j.ArmsUp), (0.25f, j.ArmsOut, Ease.InQuad), (0.6f, V(0, 0)))
            .Pulse(j.Jaw, Channel.RotationX, -28, 0.22f)
            .Event(0.25f, "OnGetAttackCallback");

    /// <summary>
    /// Crouches to -0.3, springs to 0.8, sinks to -0.15 on landing and settles at 0. The keys start
    /// and end at rest, so it joins idle without a jump.
    /// </summary>
    private static AnimationClip Leap(string name, Joints j, float lean) =>
        Gesture(name, 0.55f)
            .Track(
                j.Body,
                Channel.Y,
                (0, 0),
                (0.17f, -0.3f),
                (0.3f, 0.8f, Ease.OutQuad),
                (0.42f, -0.15f, Ease.InQuad),
                (0.55f, 0)
            )
            .Pulse(j.Body, Channel.RotationX, lean, 0.28f)
            .Rotate(j.Arms, (0, V(0, 0)), (0.28f, j.ArmsUp * 0.6f), (0.55f, V(0, 0)));

    private void AddClips(Joints j)
    {
        Enliven(
            j.Ambient,
            new AnimationClip("idle", 2.4f) { Loops = true }
                .Sway(j.Body, Channel.RotationZ, 1.5f)
                .Ripple(j.Arms, Channel.RotationZ, 4, 1, 0.2f)
                .Sway(j.Jaw, Channel.RotationX, 5, 2),
            Gesture("release", 0.9f)
                .Move(j.Body, (0, V(0, 0.3f, 3)), (0.45f, V(0, 0), Ease.OutQuad))
                .Rotate(j.Arms, (0.2f, V(0, 0)), (0.5f, j.ArmsUp * 0.7f), (0.9f, V(0, 0)))
                .Pulse(j.Jaw, Channel.RotationX, -30, 0.5f),
            Strike("attack1", j, j.Arms, 0),
            Strike("attack2", j, [j.Arms[0]], 18),
            Leap("awayOut", j, 14),
            Leap("awayIn", j, -10),
            Death(j)
        );
        // The head's tilt differs with each clip: 5 degrees for damage1, 17 for damage2 and -7 for
        // damage3.
        for (var hit = 1; hit <= 3; hit++)
            Animator.Add(
                Gesture($"damage{hit}", 0.35f)
                    .Pulse(j.Body, Channel.RotationX, 7, 0.06f)
                    .Pulse(j.Head, Channel.RotationZ, (hit % 3 - 1) * 12 + 5, 0.06f)
                    .Pulse(j.Jaw, Channel.RotationX, -18, 0.06f)
                    .Pulse(j.Eyes, Channel.ScaleY, 0.3f, 0.06f)
            );
        foreach (var (cast, landing) in CastClips.Zip(CastEvents))
        {
            // Start ends with the arms at three quarters of ArmsUp and the body at 7 degrees, and
            // End begins with the same values. Change one and the other must follow, or the pose
            // will jump between them.
            Animator.Add(
                new AnimationClip(cast + "Start", 0.4f)
                    .Rotate(j.Arms, (0, V(0, 0)), (0.4f, j.ArmsUp * 0.75f, Ease.OutBack))
                    .Rotate(j.Body, (0, V(0, 0)), (0.4f, V(7, 0)))
            );
            Animator.Add(
                Gesture(cast + "End", 0.7f)
                    .Rotate(
                        j.Arms,
                        (0, j.ArmsUp * 0.75f),
                        (0.18f, j.ArmsUp),
                        (0.3f, j.ArmsOut, Ease.InQuad),
                        (0.7f, V(0, 0))
                    )
                    .Rotate(j.Body, (0, V(7, 0)), (0.18f, V(13, 0)), (0.3f, V(-14, 0)), (0.7f, V(0, 0)))
                    .Pulse(j.Jaw, Channel.RotationX, -30, 0.3f)
                    .Event(0.3f, landing)
            );
        }
        Animator.Play("idle");
    }

    private void AddGlare(Vector3 rightEye, Color color)
    {
        // Hung from _life beside Body, not under it, so hiding the body leaves the glare visible.
        var glare = _life.Add(
            Haze(b =>
                b.BothSides(() =>
                {
                    // Half a unit nearer to the viewer than the eye, so that the head does not
                    // cover the halo.
                    b.Halo(rightEye - V(0, 0, 0.5f), 0.6f, color.Shade(0.6f));
                    b.Halo(rightEye - V(0, 0, 0.5f), new Vector2(0.3f, 0.17f), color);
                })
            )
        );
        // Dark until the Start clip raises the strength from 0 to 1.
        Show(0);
        Eyes.Add(new AnimationClip("Start", 0.3f).Value(Show, (0, 0), (0.3f, 1)));
        Eyes.Add(new AnimationClip("End", 0.3f).Value(Show, (0, 1), (0.3f, 0)));

        void Show(float strength) => glare.Material.Color = Color.White.WithAlpha(strength);
    }

    /// <param name="ArmsUp">How the right arm is turned when it is drawn back for a blow.</param>
    /// <param name="ArmsOut">How it is turned when the blow lands.</param>
    protected sealed record Joints(
        Limb Body,
        Limb Head,
        Limb Jaw,
        Limb Eyes,
        Limb[] Arms,
        AnimationClip Ambient,
        Vector3 ArmsUp,
        Vector3 ArmsOut,
        Vector3 EyeAt,
        Vector3 SpellAt
    );

    /// <summary>
    /// Becoming visible is what sets off the burst. Find gives null for a kind that pins no
    /// Fragments here, and then nothing happens.
    /// </summary>
    private sealed class Heap : Node3D
    {
        protected override void OnEnable() => Find<Fragments>()?.Explode();
    }
}
