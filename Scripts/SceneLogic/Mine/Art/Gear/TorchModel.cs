/*
 * Builds a torch from the art tables and keeps its fire and light alive. The constructor draws the
 * handle and holder as one mesh and the fire as another, then pins the glow, light and particles
 * around the flame. From then on OnUpdate runs the flare: it reads Flame.Loop, which the torch's
 * user switches, and eases _flare between 0 and 1, from which fire size, light range and
 * brightness all follow. An orb skips handle and fist and hovers instead.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>A torch in the hero's left fist, which is at the origin; or an orb that hovers there.</summary>
public sealed class TorchModel : Figure
{
    private const float Top = 0.5f;
    private const float FlareSpeed = 5;

    private readonly PointLight _light = new();
    private readonly Node3D _fire;
    private float _flare;

    public TorchModel(string id)
    {
        var look = Looks.Torches[id];
        // This must be set before the part is built, because the mesh routine and the resting pose
        // both read it.
        IsFlying = look.Shape == TorchShape.Orb;
        var torch = Part(Add(Root), default, b =>
        {
            if (!IsFlying)
                Haft(b, look);
            using (b.At(V(0, Top)))
                Holder(b, look);
        });
        (torch.Position, torch.Rotation) = (V(-0.2f, -0.08f), V(4, 0, IsFlying ? 0 : -9));

        var heart = V(0, Top + 0.16f);
        // OnUpdate scales this node while the clip below scales the flame mesh inside it, so flare
        // and flicker multiply instead of overwriting each other. Its origin is at Top, so the
        // fire grows from the holder upward. The halo hangs here too and grows along.
        _fire = Pin(torch, V(0, Top), new Node3D());
        var flame = _fire.Add(new MeshRenderer(Fire(look)));
        Pin(_fire, V(0, 0.18f, -0.2f), Halo(0.55f, look.Color.Shade(0.55f)));
        Pin(torch, heart + V(0.15f, 0.1f, -0.3f), _light).Color = look.Color.Paler(0.2f);
        Moving = [Pin(torch, heart, MineEffects.Embers(look.Color))];
        Flame = Pin(torch, heart, MineEffects.Flare(look.Color));
        Burst = Pin(torch, heart, MineEffects.Sparks(look.Color, 24));
        Burst.Scale = new(0.3f);

        // Lanterns, crystals, candles and mushrooms add no movement and leave the clip empty. For
        // open flames the sway counts 7, 11, 5 and 3 share no factor, so the combined flicker
        // repeats only with the whole clip.
        var life = new AnimationClip("burn", 2.4f);
        if (IsFlying)
            life.Sway(torch, Channel.Y, 0.035f)
                .Sway(torch, Channel.RotationZ, 14, phase: 0.3f)
                .Sway(flame, Channel.RotationY, 60);
        else if (look.Shape is TorchShape.Stick or TorchShape.Brazier or TorchShape.Skull)
            life.Sway(flame, Channel.ScaleY, 0.08f, 7)
                .Sway(flame, Channel.ScaleX, 0.05f, 11)
                .Sway(flame, Channel.RotationZ, 4, 5)
                .Sway(flame, Channel.RotationY, 25, 3);
        Enliven(life);
    }

    /// <summary>The part that is held out while the torch burns.</summary>
    public Node3D Root { get; } = new();

    /// <summary>It has no hand of its own, and wants a <see cref="HandModel"/> under it.</summary>
    public bool IsFlying { get; }

    public Particles Burst { get; }

    /// <summary>While this loops, the fire stands taller and its light reaches farther.</summary>
    public Particles Flame { get; }

    public IReadOnlyList<Particles> Moving { get; }

    protected override float OutlineWidth => 0.009f;

    protected override void OnUpdate()
    {
        // The remainder is taken before the cast to float, which keeps the sine arguments small
        // and precise in a long session.
        var time = (float)(Time.Elapsed % 3600);
        // At a speed of 5 a full change takes 0.2 s, whatever the frame rate. At full flare the
        // fire is 1.3 times as large, the range goes from 7.5 to 14.5 and the base intensity from
        // 0.6 to 1.4; the two sines add at most 0.07 either way.
        _flare = Maths.MoveTowards(_flare, Flame.Loop ? 1 : 0, FlareSpeed * Time.Delta);
        _fire.Scale = new(1 + _flare * 0.3f);
        _light.Range = 7.5f + _flare * 7;
        _light.Intensity = 0.6f + _flare * 0.8f + 0.04f * MathF.Sin(time * 11) + 0.03f * MathF.Sin(time * 17.3f);
    }

    private static void Haft(MeshBuilder b, TorchLook look)
    {
        // Fist draws a right hand, so it is mirrored, and the scope ends before the handle is
        // drawn.
        using (b.OnSide(-1))
            HandModel.Fist(b);
        b.Tube(new(look.Handle, Grain: 0.1f), 6, (V(0, -0.32f), 0.032f), (V(0, 0.2f), 0.043f), (V(0, Top), 0.058f));
        b.Lathe(V(0, 0.2f), look.Trim, 6, (0.046f, 0), (0.06f, 0.025f), (0.048f, 0.05f));
    }

    private static void Holder(MeshBuilder b, TorchLook look)
    {
        Paint trim = look.Trim;
        switch (look.Shape)
        {
            case TorchShape.Stick:
                // The tilt works out as -7, 7 and -7 degrees, so neighbouring wraps cross like
                // wound cloth.
                for (var wrap = 0; wrap < 3; wrap++)
                    using (b.At(V(0, -0.13f + wrap * 0.055f), V(0, 0, wrap % 2 * 14 - 7)))
                        b.Lathe(
                            default,
                            trim.Shade(1 - wrap * 0.15f),
                            7,
                            (0.07f, 0),
                            (0.095f, 0.03f),
                            (0.075f, 0.065f)
                        );
                break;
            case TorchShape.Brazier:
                b.Lathe(default, trim, 7, (0.05f, -0.14f), (0.08f, -0.06f), (0.15f, 0), (0.16f, 0.035f));
                Prongs(6, 0.15f, 0.17f);
                break;
            case TorchShape.Lantern:
                b.Lantern(V(0, -0.02f), 0.4f, look.Color, trim);
                break;
            case TorchShape.Crystal:
                b.Lathe(default, trim, 6, (0.05f, -0.1f), (0.1f, 0));
                Prongs(4, 0.1f, 0.2f);
                break;
            case TorchShape.Skull:
                using (b.At(V(0, -0.15f), V(0, -22)))
                    b.Skull(default, 0.27f, Bone, Lit(look.Color));
                b.BothSides(() => b.Horn(V(0.1f, 0.03f), V(0.24f, 0.04f), V(0.21f, 0.22f), 0.04f, trim));
                break;
            case TorchShape.Candles:
                b.BothSides(() => b.Horn(V(0, -0.16f), V(0.19f, -0.2f), V(0.18f, -0.04f), 0.025f, trim, 0.02f));
                for (var arm = -1; arm <= 1; arm++)
                {
                    var cup = V(arm * 0.18f, arm == 0 ? 0.03f : -0.04f);
                    b.Lathe(cup, trim, 6, (0.02f, -0.04f), (0.07f, 0.01f));
                    using (b.At(cup, scale: 0.45f))
                        b.Candle(default, 0.36f, look.Color);
                }
                break;
            case TorchShape.Mushroom:
                b.Lathe(default, trim, 7, (0.1f, -0.08f), (0.055f, -0.02f));
                b.Mushroom(V(0, -0.16f), 0.52f, Lit(look.Color, 0.85f), look.Handle, spots: 4);
                b.Mushroom(V(0.03f, -0.2f), 0.22f, Lit(look.Color, 0.85f), look.Handle, -50);
                break;
            default:
                // Orb comes here. Both hoops share the centre of the ball that Fire draws at
                // height 0.12, and their radii of 0.23 and 0.2 clear its 0.14, so the three must
                // be moved or resized together.
                using (b.At(V(0, 0.12f), V(68, 0, 20)))
                    b.Hoop(default, 0.23f, 0.016f, trim.Glowing(0.5f), 14);
                using (b.At(V(0, 0.12f), V(20, 62)))
                    b.Hoop(default, 0.2f, 0.014f, Lit(look.Handle, 0.4f), 14);
                break;
        }

        void Prongs(int count, float radius, float height)
        {
            // Each prong is drawn on the viewer's side and then turned. The half step keeps the
            // front open: four prongs stand at 45, 135, 225 and 315 degrees.
            for (var prong = 0; prong < count; prong++)
                using (b.At(default, V(0, (prong + 0.5f) * 360 / count)))
                    b.Horn(
                        V(0, 0, -radius * 0.9f),
                        V(0, height / 2, -radius * 1.4f),
                        V(0, height, -radius * 1.1f),
                        0.024f,
                        trim,
                        sides: 4,
                        steps: 2
                    );
        }
    }

    /// <summary>
    /// Lantern, Candles and Mushroom match no case and give an empty mesh, because Holder already
    /// draws their glowing parts. A new shape needs a case here only if its fire should sway or
    /// grow apart from its holder.
    /// </summary>
    private static Mesh Fire(TorchLook look)
    {
        var b = new MeshBuilder();
        switch (look.Shape)
        {
            case TorchShape.Stick or TorchShape.Brazier:
                b.Flame(V(0, 0.02f), 0.5f, look.Color);
                break;
            case TorchShape.Skull:
                b.Flame(V(0, 0.08f), 0.4f, look.Color);
                break;
            case TorchShape.Crystal:
                b.CrystalCluster(V(0, -0.02f), V(0, 0.44f), Lit(look.Color, 0.9f), 4);
                break;
            case TorchShape.Orb:
                b.Ball(V(0, 0.12f), 0.14f, new(look.Color.Paler(0.2f), 1, 0.12f));
                break;
        }
        return b.Build();
    }
}
