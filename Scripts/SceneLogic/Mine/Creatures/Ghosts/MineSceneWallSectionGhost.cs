namespace Vantorel.Deepward;

/// <summary>Keeps the tier's ghost in a wall, lets it out when the wall breaks, and types out what it says.</summary>
public sealed class MineSceneWallSectionGhost(Ghost ghost, Tier tier, Mine mine) : Node3D, IPointerTarget
{
    private const float SecondsPerLetter = 0.025f;
    private const float BubbleWidth = 1000;

    // Above the HUD, whose panels a passing ghost leaves on screen.
    private readonly Canvas _canvas = new Canvas(SortingLayer.Hud, order: 1).Blocking().Hidden();
    private readonly Widget _bubble = new Widget().At(Anchor.Bottom, 0, Theme.LargeGap).Hidden();
    private readonly Label _ghostSpeech = Ui.Ink().TextSized(Theme.HeadingSize).Wide(BubbleWidth).AtLeast(height: 110);
    private readonly Image _nextHint = Ui.Icon(Icons.ArrowRight);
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
    public void OnPointerDown(PointerEvent e)
    {
        _isSpeaking = false;
        _character?.ClickOn();
    }

    protected override void Build()
    {
        var name = Ui.Heading(ghost.Id.ToString()).Colored(Theme.BlueText);
        var speech = Ui.Bubble(
            Anchor.Top,
            Ui.Column(name, Ui.Row(Ui.Space(Theme.IconSize), _ghostSpeech, _nextHint)).Spaced(0)
        );
        Add(_canvas).Add(_bubble).Add(speech);
    }

    private void OnGhostSpeak(string text, Action readEnd) => StartRoutine(ShowSpeaking(text, readEnd));

    private IEnumerator<Wait> ShowSpeaking(string text, Action readEnd)
    {
        _bubble.Active = true;
        _ghostSpeech.Text = text;
        _nextHint.Alpha = 0;
        _isSpeaking = true;
        for (var typed = 0f; _isSpeaking && typed < text.Length; typed += Time.RealDelta / SecondsPerLetter)
        {
            _ghostSpeech.MaxVisibleCharacters = (int)typed;
            yield return Wait.Frame;
        }

        _ghostSpeech.MaxVisibleCharacters = int.MaxValue;
        _nextHint.Alpha = 1;
        readEnd();
    }

    private void OnGhostLeave()
    {
        mine.SetGhost();
        _canvas.Active = false;
        EventManager.Instance.Publish(new TierGhostDisappearEvent(_action));
    }
}
