/*
 * Runs queued conversations one at a time in a single window. Initialize queues a request and
 * begins it if nothing is playing; Begin loads the phrases and calls Next, which starts a typing
 * routine, cuts it short or moves on. Once the phrases run out, Finish calls the callback and then
 * either closes the window or begins the next conversation. DialogId marks the window as busy, and
 * End clears the shared state between conversations.
 */
namespace Vantorel.Deepward;

/// <summary>Plays conversations phrase by phrase. One that is asked for while another runs waits its turn.</summary>
public sealed partial class WindowDialogue() : WindowBase(SortingLayer.Dialogue)
{
    private const float SecondsPerCharacter = 0.025f;
    private const float BlendSeconds = 0.1f;

    private readonly Queue<Conversation> _waiting = [];
    private List<Monologue> _monologues = [];
    /// <summary>
    /// Points at the phrase being typed and, once typing ends, at the one to play next.
    /// </summary>
    private int _currentMonologueIndex;
    private bool _isTyping;
    private Action? _onClose;
    private Rig? _figure;

    public override bool CoversWhatIsBehind => true;

    /// <summary>The id of the dialogue being played.</summary>
    public string? DialogId { get; private set; }

    public static void Play(string dialogueId, Action? onClose = null, bool withPause = false) =>
        Play(new Dialogue(dialogueId), onClose, withPause);

    public static void Play(Dialogue dialogue, Action? onClose = null, bool withPause = false) =>
        WindowManager.Instance.Show<WindowDialogue>(withPause).Initialize(dialogue, onClose);

    public void Initialize(Dialogue? dialogue, Action? onClose)
    {
        // A null dialogue is queued under an empty id, which still counts as playing because only
        // a null DialogId means idle.
        _waiting.Enqueue(new Conversation(dialogue?.Id ?? "", onClose));
        if (DialogId is null)
            Begin(_waiting.Dequeue());
    }

    /// <summary>Whether the callback belongs to the dialogue on screen or to one that waits.</summary>
    public bool WillCall(Action onClose) => _onClose == onClose || _waiting.Any(waiting => waiting.OnClose == onClose);

    /// <summary>Finishes typing the phrase, goes on to the next one, or ends the dialogue.</summary>
    public void Next()
    {
        Sounds.Click.Play();
        // Also true at once for a conversation without phrases, so Begin passes straight through
        // to Finish and the callback still runs.
        if (_currentMonologueIndex >= _monologues.Count)
        {
            Finish();
            return;
        }

        // Of three phrases, the first two show the button and the last hides it; a click elsewhere
        // in the window still ends the dialogue.
        _windowBubble.NextButton.Active = _currentMonologueIndex < _monologues.Count - 1;
        // Stops the typing and the figure's gestures together, so neither runs on into the next
        // phrase.
        StopAllRoutines();
        if (_isTyping)
            EndTyping();
        else
            StartRoutine(Type(_monologues[_currentMonologueIndex]));
    }

    public override void OnClose()
    {
        // Waiting conversations are dropped, and no callback is called from here, not even that of
        // the dialogue on screen.
        _waiting.Clear();
        End();
        base.OnClose();
    }

    private void Begin(Conversation conversation)
    {
        Log.Info("init " + conversation.Id);
        DialogId = conversation.Id;
        _onClose = conversation.OnClose;
        _monologues = Game.StaticData.Monologues.FindAll(monologue => monologue.DialogueId == conversation.Id);
        if (_monologues.Count == 0)
            Game.Log.LogError("No monologues in " + conversation.Id);
        // Published before Next, which may finish an empty conversation at once, so the start is
        // announced before the end.
        EventManager.Instance.Publish(new DialogStartedEvent(conversation.Id));
        Next();
    }

    // The callback runs while the window is still open, so a dialogue that it asks for joins the queue.
    private void Finish()
    {
        var onClose = _onClose;
        // Cleared before the call, so a Next from inside the callback cannot run it a second time.
        _onClose = null;
        if (onClose is not null)
            Safely.RunEach(onClose);
        if (_waiting.Count == 0)
        {
            WindowManager.Instance.Close(this, withDestroy: true);
            return;
        }

        End();
        // End publishes an event whose listener may ask for a dialogue. Initialize then finds the
        // window idle and begins the oldest waiting one, so DialogId must be checked again here.
        if (DialogId is null && _waiting.TryDequeue(out var next))
            Begin(next);
    }

    private void End()
    {
        var ended = DialogId;
        StopAllRoutines();
        DialogId = null;
        _onClose = null;
        _monologues = [];
        _currentMonologueIndex = 0;
        _isTyping = false;
        _windowBubble.Text.Text = "";
        ClearCharacters();
        // Comes last, so a listener that starts another dialogue finds the state already cleared
        // and nothing wipes it afterwards.
        if (ended is not null)
            EventManager.Instance.Publish(new DialogEndEvent(ended));
    }

    private IEnumerator<Wait> Type(Monologue phrase)
    {
        _isTyping = true;
        ShowSpeaker(phrase);
        _windowBubble.Text.Text = phrase.Id.Localized();

        // Counting time rather than frames keeps the pace at any frame rate.
        var length = _windowBubble.Text.CharacterCount;
        // A phrase of 40 characters takes 1 second, and at 0.5 seconds 20 are visible. Real time
        // keeps the typing going while the game is paused.
        for (var elapsed = 0f; elapsed < length * SecondsPerCharacter; elapsed += Time.RealDelta)
        {
            _windowBubble.Text.MaxVisibleCharacters = (int)(elapsed / SecondsPerCharacter);
            yield return Wait.Frame;
        }

        EndTyping();
    }

    private void EndTyping()
    {
        _windowBubble.Text.MaxVisibleCharacters = int.MaxValue;
        _isTyping = false;
        // The index moves here whether typing ran out or was cut short. Next stops the routine
        // first, so a phrase is not counted twice.
        _currentMonologueIndex++;
    }

    private void ShowSpeaker(Monologue phrase)
    {
        // For speakers A, A, B, A, the second phrase keeps A's figure. The fourth builds a new one
        // but without the entrance, since A has already been heard.
        var earlier = _monologues[.._currentMonologueIndex].ConvertAll(monologue => monologue.CharacterId);
        var goesOn = earlier.LastOrDefault() == phrase.CharacterId;
        if (!goesOn)
            ClearCharacters();
        var speaker = Array.Find(Speakers, known => known.Id == phrase.CharacterId);
        _windowBubble.SetSpeaker(phrase.CharacterId.Localized(), speaker?.Tone);
        if (speaker is null)
            return;

        // A figure left from the previous phrase is reused; after a change of speaker
        // ClearCharacters has set it to null, so a new one is made.
        _figure ??= _figures.Add(CharacterRig.Of(speaker.Character));
        PlaceFor(speaker, _figure);
        StartRoutine(Act(_figure.Animator, phrase, enters: !earlier.Contains(phrase.CharacterId), goesOn));
    }

    private static IEnumerator<Wait> Act(Animator actor, Monologue phrase, bool enters, bool goesOn)
    {
        if (enters)
            yield return Wait.RealSeconds(actor.Play("Release"));
        // Blank animation names are skipped below, so a phrase may leave any of them out. The
        // looping animation starts only after the gestures have played.
        string[] gestures = goesOn ? ["Tap", phrase.EndAnimation, phrase.StartAnimation] : [phrase.StartAnimation];
        foreach (var gesture in gestures.Where(name => !string.IsNullOrEmpty(name)))
            yield return Wait.RealSeconds(actor.Play(gesture, BlendSeconds, loop: false));
        actor.Play(phrase.CycleAnimation, BlendSeconds, loop: true);
    }

    private void ClearCharacters()
    {
        _windowBubble.SetSpeaker("");
        _figure?.Destroy();
        _figure = null;
    }

    private sealed record Conversation(string Id, Action? OnClose);
}
