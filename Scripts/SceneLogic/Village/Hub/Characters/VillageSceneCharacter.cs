/*
 * Puts a villager in the scene, keeps track of what they have to say and plays their gestures.
 * Quest events lead to CheckQuest, which renews _attachedTask and _attachedQuest and sets the
 * arrow over the head. A click reads those two fields in Speak and falls back on the controller
 * when both are null. Apart from that, AnimationCycle starts on enabling if the character has any
 * gestures.
 */
namespace Vantorel.Deepward;

/// <summary>Somebody in the village. A click talks about a quest when there is one, and else opens their trade.</summary>
public class VillageSceneCharacter : Pressable
{
    private const float FadeSeconds = 0.1f;
    /// <summary>
    /// Compared with a roll from 0 to 100: 50 gives a single gesture, 51 the long pose, if the
    /// character has one.
    /// </summary>
    private const int GestureChance = 51;
    private const string IdleAnimation = "Idle";

    private readonly VillageSceneController _controller;
    /// <summary>
    /// Null for subclasses that use the constructor with a size; Play then does nothing and waits
    /// zero seconds.
    /// </summary>
    private readonly Rig? _armature;
    private QuestTask? _attachedTask;
    private Quest? _attachedQuest;

    /// <summary>
    /// The clickable area is narrower and lower than the rig: a height of 330 gives 181.5 by 303.6.
    /// </summary>
    public VillageSceneCharacter(VillageSceneController controller, CharacterType type, float height)
        : this(controller, type, new Vector2(0.55f, 0.92f) * height) =>
        _armature = Add(CharacterRig.Of(type).Tall(height).Pinned(Anchor.Bottom).Pivoted(Anchor.Bottom));

    protected VillageSceneCharacter(VillageSceneController controller, CharacterType type, Vector2 size)
    {
        (_controller, Type, Size) = (controller, type, size);
        Add(QuestArrow.Blocking());
        // Speak looks at the attached quest at the moment of the click, so the handler never needs
        // to be changed when quests do.
        Clicked += () => Speak(orElse: () => controller.ClickCharacter(type));
    }

    public CharacterType Type { get; }

    public BobbingMark QuestArrow { get; } = new QuestMark().Pinned(Anchor.Top, 0, 66);

    /// <summary>
    /// Left empty, no cycle is started. It has to be set during construction, as OnEnable looks at
    /// it only once each time.
    /// </summary>
    protected IReadOnlyList<string> RandomAnimationNames { get; init; } = [];

    /// <summary>The way into a long pose, the pose, and the way out.</summary>
    private (string Start, string Middle, string End)? LoopAnimationNames { get; init; }

    /// <summary>One who gestures now and then instead of only breathing.</summary>
    public static VillageSceneCharacter Lively(VillageSceneController controller, CharacterType type, float height) =>
        new(controller, type, height)
        {
            RandomAnimationNames = ["Wave", "Happy", "Think"],
            LoopAnimationNames = ("Think", "Waiting", "Shrug"),
        };

    /// <summary>Goes over to the character and talks about the quest.</summary>
    public void OnClickQuestTyp() => _controller.ScrollToCharacter(Type, () => Speak(orElse: null));

    protected override void OnEnable()
    {
        base.OnEnable();
        if (RandomAnimationNames.Count > 0)
            StartRoutine(AnimationCycle());
    }

    protected override void OnStart()
    {
        this.Listen<QuestTaskCompleteEvent>(_ => CheckQuest());
        this.Listen<QuestTaskGoalCompleteEvent>(_ => CheckQuest());
        this.Listen<QuestCompleteEvent>(_ => CheckQuest());
        this.Listen<QuestStartEvent>(_ => CheckQuest());
        this.Listen<QuestActivateEvent>(_ => CheckQuest());
        _controller.RegisterVillageQuestCharacter(this, QuestArrow);
        // The events tell only of later changes, so the state at the start has to be read here.
        CheckQuest();
    }

    protected virtual void OnGesture(string name) { }

    private void Speak(Action? orElse)
    {
        // A task goes before a quest, so someone with both talks about the task first.
        if (_attachedTask != null)
            _attachedTask.Speak(Type);
        else if (_attachedQuest != null)
            _attachedQuest.Speak(Type);
        else
            orElse?.Invoke();
    }

    private void CheckQuest()
    {
        var quests = Game.Player.Quests;
        // With a new quest and no task attached, the task is not looked up, and the click starts
        // the quest. With a task attached it is looked up again on every check, so it gives way to
        // the quest once IsExistInSpeakQuest no longer finds it.
        _attachedQuest = quests.IsExistStartQuest(Type);

        // A talk that was already due comes before a new quest, but only for as long as it is due.
        if (_attachedQuest == null || _attachedTask != null)
            _attachedTask = quests.IsExistInSpeakQuest(Type);

        QuestArrow.Sprite = _attachedQuest != null ? Sprites.QuestGetIcon : Sprites.QuestCompleteIcon;
        // A task whose IsReady is true gets no arrow by itself, though a click still speaks about
        // it.
        QuestArrow.Active = _attachedQuest != null || _attachedTask is { IsReady: false };
    }

    private IEnumerator<Wait> AnimationCycle()
    {
        while (true)
        {
            Play(IdleAnimation, loop: true);
            yield return Wait.RealSeconds(Rng.Decor.Range(5f, 10f));
            // The pattern does not match null, so a character without a long pose makes no roll
            // and goes straight to a gesture.
            if (LoopAnimationNames is var (start, middle, end) && Rng.Decor.Range(0, 100) >= GestureChance)
            {
                yield return Play(start);
                // Not waited for by its own length: the pose is held for the 10 to 20 seconds
                // below, and only then comes the way out.
                Play(middle);
                yield return Wait.RealSeconds(Rng.Decor.Range(10f, 20f));
                yield return Play(end);
            }
            else
            {
                var gesture = Rng.Decor.Pick(RandomAnimationNames);
                // Called before the clip starts, so that a subclass can time a sound from its
                // beginning.
                OnGesture(gesture);
                yield return Play(gesture);
            }
        }
    }

    private Wait Play(string name, bool loop = false) =>
        Wait.RealSeconds(_armature?.Animator.Play(name, FadeSeconds, loop) ?? 0);
}
