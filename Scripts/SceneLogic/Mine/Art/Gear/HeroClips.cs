using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>The hero's own movements. Each maker attaches an animator to the node that it is given.</summary>
public static class HeroClips
{
    /// <summary>"Idle" and "Move", for the node that carries the pickaxe and the torch.</summary>
    public static Animator Body(Node3D hands)
    {
        var animator = new Animator(
            new AnimationClip("Idle", 3.2f) { Loops = true }
                .Sway(hands, Channel.Y, 0.014f)
                .Sway(hands, Channel.X, 0.006f, phase: 0.25f),
            new AnimationClip("Move", 0.6f) { Loops = true }
                .Sway(hands, Channel.Y, 0.045f, times: 2)
                .Sway(hands, Channel.X, 0.05f)
        );
        animator.Play("Idle");
        return hands.Attach(animator);
    }

    /// <summary>"MinePickaxeDig". The blow has already been dealt when it plays, so it lands at once and recovers slowly.</summary>
    public static Animator Pickaxe(Node3D pickaxe) =>
        pickaxe.Attach(
            new Animator(
                new AnimationClip("MinePickaxeDig", 0.34f)
                    .Move(
                        pickaxe,
                        (0, V(0, 0.12f)),
                        (0.06f, V(-0.42f, 0.22f, 0.6f), Ease.InQuad),
                        (0.11f, V(-0.34f, 0.2f, 0.5f)),
                        (0.34f, default(Vector3))
                    )
                    .Rotate(
                        pickaxe,
                        (0, V(-8, 0, -10)),
                        (0.06f, V(38, 0, 38), Ease.InQuad),
                        (0.11f, V(28, 0, 29)),
                        (0.34f, default(Vector3))
                    )
            )
        );
}
