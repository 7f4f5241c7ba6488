namespace Vantorel.Deepward;

/// <summary>Keeps the tier's ghost in a wall, lets it out when the wall breaks, and types out what it says.</summary>
public sealed class MineSceneWallSectionGhost(Ghost ghost, Tier tier, Mine mine) : Node3D, IPointerTarget
{
    private const float SecondsPerLetter = 0.025f;

    // Above the HUD, whose panels a passing ghost leaves on screen.
    private readonly Canvas _canvas = new Canvas(SortingLayer.Hud, order: 1).Blocking().Hidden();

    // High enough that the button on its lower edge stays on screen.
    private readonly Speech _bubble = new Speech(Anchor.Top).Wide(1000).AtLeast(height: 200).At(Anchor.Bottom, 0, 70);
    private MineSceneGhost? _character;
    private GhostActionType _action;
    private bool _isSpeaking;

    /// <summary>Lets the ghost out; false when it has done everything it had to do in this tier.</summary>
    public bool Show()
    {
        if (tier.GhostActionsCount >= ghost.Actions.Count)
            return false;

        _action = (GhostActionType)ghost.Actions[tier.GhostActionsCount];
        _canvas.Active = _action == GhostActionType.Speak;
        _character = Add(new MineSceneGhost(ghost, _action, OnGhostSpeak, OnGhostLeave));
        EventManager.Instance.Publish(new TierGhostAppearEvent(_action == GhostActionType.Speak));
        return true;
    }

    /// <summary>A click finishes the line being typed, or asks for the next one.</summary>
    public void OnPointerDown(PointerEvent e) => Advance();

    protected override void Build()
    {
        _bubble.Hidden().NextButton.OnClick(Advance);
        _bubble.SetSpeaker(ghost.Id.ToString().Localized(), Theme.Blue);
        Add(_canvas).Add(_bubble);
    }

    private void Advance()
    {
        _isSpeaking = false;
        _character?.ClickOn();
    }

    private void OnGhostSpeak(string text, Action readEnd) => StartRoutine(ShowSpeaking(text, readEnd));

    private IEnumerator<Wait> ShowSpeaking(string text, Action readEnd)
    {
        _bubble.Active = true;
        _bubble.Text.Text = text;
        _bubble.NextButton.Alpha = 0;
        _isSpeaking = true;
        for (var typed = 0f; _isSpeaking && typed < text.Length; typed += Time.RealDelta / SecondsPerLetter)
        {
            _bubble.Text.MaxVisibleCharacters = (int)typed;
            yield return Wait.Frame;
        }

        _bubble.Text.MaxVisibleCharacters = int.MaxValue;
        _bubble.NextButton.Alpha = 1;
        readEnd();
    }

    private void OnGhostLeave()
    {
        mine.SetGhost();
        _canvas.Active = false;
        EventManager.Instance.Publish(new TierGhostDisappearEvent(_action));
    }
}
