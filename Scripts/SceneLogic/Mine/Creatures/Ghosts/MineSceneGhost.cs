/*
 * Acts out one visit of a ghost, from its entrance to its own destruction. OnCreate starts one of
 * three routines: it comes to speak, leaves the wall by flying up or sideways, or crosses from
 * side to side. A flight runs through by itself, while a talk goes on in DoActionSpeak only after
 * the owner's callback has set _isReady and a click has come. Both end in DoActionLeave, which
 * reports to the quests and tells the owner.
 */
namespace Vantorel.Deepward;

/// <summary>A ghost let out of a wall. It flits past and is gone, or stays to say its lines click by click.</summary>
/// <remarks>It keeps real time, so a paused game does not hold it.</remarks>
public sealed class MineSceneGhost : Node3D
{
    private const float Height = 3;
    private const float ClipFade = 0.1f;
    private const float FlightTime = 2;
    private const float FlightReach = 8;
    private const float LeaveTime = 0.75f;

    private readonly CharacterType _charType;
    private readonly GhostActionType _actionType;
    private readonly GhostModel _model;
    private readonly Queue<string> _dialogue;
    private readonly Action<string, Action> _onSpeak;
    private readonly Action _onLeave;
    private Tween? _nod;
    private bool _isReady;

    /// <param name="onSpeak">Shows a line, and calls back once it can have been read.</param>
    public MineSceneGhost(Ghost ghost, GhostActionType action, Action<string, Action> onSpeak, Action onLeave)
    {
        _charType = ghost.Id;
        _actionType = action;
        _onSpeak = onSpeak;
        _onLeave = onLeave;
        // The lines are parted by '#': "a#b" queues two, so the ghost says a on its entrance, b at
        // the first accepted click, and leaves at the second.
        _dialogue = new Queue<string>(ghost.Dialogues == "" ? [] : ghost.Dialogues.Localized().Split('#'));
        _model = Add(new GhostModel(ghost.Id).Hidden());
        _model.Animator.Unscaled = true;
        Position = new Vector3(0, Height, 0);
    }

    private GhostAppearType AppearType =>
        _charType == CharacterType.Brokhard ? GhostAppearType.FromForwardWithFade : GhostAppearType.Animation;

    private GhostFlyType FlyType =>
        _charType == CharacterType.Lupis ? GhostFlyType.DownToUpDouble : GhostFlyType.LeftToRightReverse;

    public void ClickOn()
    {
        // A click that comes before the line has been read is dropped, not saved up.
        if (_isReady)
            DoActionSpeak();
    }

    protected override void OnCreate() =>
        StartRoutine(
            _actionType == GhostActionType.Speak ? ComeToSpeak()
            : FlyType == GhostFlyType.DownToUpDouble ? FlyFromWall()
            : FlyPast()
        );

    private IEnumerator<Wait> ComeToSpeak()
    {
        yield return Wait.RealSeconds(0.5f);

        _model.Active = true;
        if (AppearType == GhostAppearType.FromForwardWithFade)
        {
            Position = new Vector3(0.3f, Height, 0);
            Scale = new Vector3(0.1f);
            this.ScaleTo(1, 1);
        }
        // Play returns the clip's length, so the first line waits for the entrance to end.
        yield return Wait.RealSeconds(_model.Animator.Play("Release", loop: false));

        DoActionSpeak();
    }

    private IEnumerator<Wait> FlyPast()
    {
        var direction = RandomDirection();
        // With direction 1 it starts at x = 8, and DoActionFlyAround takes it to -8.
        Position += Vector3.UnitX * direction * FlightReach;
        yield return Wait.RealSeconds(0.75f);

        _model.Active = true;
        DoActionFlyAround(direction);
    }

    private IEnumerator<Wait> FlyFromWall()
    {
        yield return Wait.RealSeconds(0.5f);

        _model.Active = true;
        if (MineHelper.RollWholePercent() > 50)
        {
            // Starts from the wall at x = 0, so it covers 8 units in the two seconds in which
            // FlyPast covers 16.
            DoActionFlyAround(RandomDirection());
            yield break;
        }
        _model.Animator.Play("Fly_up", loop: false);
        yield return Wait.RealSeconds(1.5f);

        DoActionLeave(immediately: true);
    }

    private static int RandomDirection() => MineHelper.RollWholePercent() <= 50 ? -1 : 1;

    private void DoActionFlyAround(int direction)
    {
        _model.Animator.Play("Fly", ClipFade);

        // Mirrored rather than turned round, so that the face stays towards the hero.
        Scale = new Vector3(direction, 1, 1);
        this.MoveXTo(-direction * FlightReach, FlightTime)
            .Eased(Ease.Linear)
            .Unscaled()
            .OnComplete(() => DoActionLeave(immediately: true));
    }

    private void DoActionSpeak()
    {
        // Cleared first, so that the next click counts only after this line's callback. With the
        // queue empty no callback is handed out, it stays false, and clicks during the farewell do
        // nothing.
        _isReady = false;
        var hasLine = _dialogue.TryDequeue(out var line);
        if (line != null)
            _onSpeak(line, () => _isReady = true);

        // A nod still pending from the last line would otherwise put the Waiting clip over the new
        // one.
        _nod?.Kill();
        _nod = Tween
            .After(this, _model.Animator.Play("Tap", ClipFade, loop: false), () =>
            {
                _model.Animator.Play("Waiting", ClipFade, loop: true);
                if (!hasLine)
                    DoActionLeave(immediately: false);
            })
            .Unscaled();
    }

    private void DoActionLeave(bool immediately)
    {
        Game.Player.Quests.IsExistInSpeakQuest(_charType)?.Speak(_charType);

        var material = _model.Material;
        // It darkens to solid black as it shrinks away.
        Tween.To(this, () => material.Color, Color.Black, LeaveTime, color => material.Color = color, Color.Lerp);
        // Halving keeps the mirrored sign of a flight, -1 becoming -0.5. After a flight the
        // shrinking takes no time, and the ghost is destroyed without a visible fade.
        this.ScaleTo(Scale / 2, immediately ? 0 : LeaveTime).Eased(Ease.Linear).Unscaled().OnComplete(Destroy);
        _onLeave();
    }
}
