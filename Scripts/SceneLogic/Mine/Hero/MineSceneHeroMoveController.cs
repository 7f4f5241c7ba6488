/*
 * Slides the hero's body along Z with a tween, while a routine on this node plays the walking clip
 * and the footsteps for the same length of time. The tween alone decides when the caller's
 * onComplete runs.
 */
namespace Vantorel.Deepward;

/// <summary>Walks the hero down the tunnel. What he holds hangs on this node and sways with his steps.</summary>
public sealed class MineSceneHeroMoveController : Node3D
{
    private const string MoveAnimationName = "Move";
    private const string IdleAnimationName = "Idle";
    private const float FadeTime = 0.3f;
    private const float StepTime = 0.3f;

    private readonly Node3D _body;
    private readonly Animator _animator;

    public MineSceneHeroMoveController(Node3D body)
    {
        _body = body;
        _animator = HeroClips.Body(this);
    }

    public void Move(float newPosition, float duration, Action? onComplete = null)
    {
        _body.MoveZTo(newPosition, duration).Eased(Ease.Linear).OnComplete(() => onComplete?.Invoke());
        // Ends the walk and the footsteps of an earlier move, which would otherwise switch to the
        // idle clip in the middle of this one.
        StopAllRoutines();
        StartRoutine(Walk(duration));
    }

    private IEnumerator<Wait> Walk(float duration)
    {
        var steps = StartRoutine(PlaySteps());
        _animator.Play(MoveAnimationName, FadeTime);
        yield return Wait.Seconds(duration);

        // The footsteps loop without end in a routine of their own, so they have to be stopped by
        // hand.
        steps.Stop();
        _animator.Play(IdleAnimationName, FadeTime);
    }

    private static IEnumerator<Wait> PlaySteps()
    {
        while (true)
        {
            Sounds.Steps.PlayRandom();
            yield return Wait.Seconds(StepTime);
        }
    }
}
