/*
 * Holds the villagers that differ from the common character. The blacksmith adds a hammer sound to
 * his gesture, the burglar mirrors the player's chests onto the places by his door, and the
 * pumpkin has flickering eyes instead of a rig. Clicks, quests and arrows are left to
 * VillageSceneCharacter, so overrides of its start must call the base.
 */
namespace Vantorel.Deepward;

/// <summary>Borin at his anvil.</summary>
public sealed class VillageSceneBlacksmith : VillageSceneCharacter
{
    private const string Forging = "Kovka";
    /// <summary>
    /// Seconds from the start of the forging clip to the sound of the hammer.
    /// </summary>
    private const float StrikeDelay = 2.068f;

    /// <summary>
    /// Forging fills three of the four entries, so it is picked far more often than thinking.
    /// Without a long pose, each turn of the cycle ends in one of these.
    /// </summary>
    public VillageSceneBlacksmith(VillageSceneController controller)
        : base(controller, CharacterType.Blacksmith, height: 330) =>
        RandomAnimationNames = [Forging, Forging, Forging, "Think"];

    protected override void OnGesture(string name)
    {
        if (name == Forging)
            Invoke(StrikeDelay, () => Sounds.BlacksmithCharacterHammer.Play());
    }
}

/// <summary>Zafira before her caravan.</summary>
public sealed class VillageSceneMerchant(VillageSceneController controller)
    : VillageSceneCharacter(controller, CharacterType.Merchant, height: 310);

/// <summary>Fitch, who keeps the places by his door in step with the chests that he holds.</summary>
public sealed class VillageSceneBurglar(
    VillageSceneController controller,
    IReadOnlyList<VillageScenePlaceForChest> places
) : VillageSceneCharacter(controller, CharacterType.Burglar, height: 320)
{
    public IReadOnlyList<VillageScenePlaceForChest> Places => places;

    /// <summary>
    /// Pairs chests with places by index: with five places and three chests, the first three are
    /// filled and the last two cleared. Chests beyond the last place are not shown.
    /// </summary>
    public void Initialize()
    {
        var chests = Game.Player.Burglar.Chests;
        for (var i = 0; i < places.Count; i++)
        {
            if (i < chests.Count)
                places[i].Initialize(chests[i]);
            else
                places[i].Clear();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<ChestStartBreakingEvent>(e => PlaceOf(e.Chest)?.SetBreakingTimeLeft(e.Chest.TimeLeft));
        this.Listen<ChestBreakingTimeLeftEvent>(e => PlaceOf(e.Chest)?.SetBreakingTimeLeft(e.TimeLeft));
        this.Listen<ChestBreakedEvent>(e => PlaceOf(e.Chest)?.SetBroken());
        // Empties just this place; the other chests keep theirs until Initialize next pairs them
        // all.
        this.Listen<BurglarChestOpenedEvent>(e => PlaceOf(e.Chest)?.Clear());
        // A new chest has no place yet for PlaceOf to find, so all are paired again.
        this.Listen<ChestAddedEvent>(_ => Initialize());
        Initialize();
    }

    /// <summary>
    /// Null when no place holds the chest, in which case the handlers skip the event.
    /// </summary>
    private VillageScenePlaceForChest? PlaceOf(Chest chest) => places.FirstOrDefault(place => place.Chest == chest);
}

/// <summary>A talking pumpkin with flickering eyes.</summary>
public sealed class VillageScenePumpkin : VillageSceneCharacter
{
    private readonly Image _leftEye = Eye(48);
    private readonly Image _rightEye = Eye(92);

    public VillageScenePumpkin(VillageSceneController controller, CharacterType type)
        : base(controller, type, new Vector2(140, 128)) => AddRange(Scenery.Picture("pumpkin"), _leftEye, _rightEye);

    protected override void OnStart()
    {
        // Both eyes take the same time, but only the left one bounces, so they do not flicker
        // alike.
        _leftEye.FadeTo(0.5f, 0.75f).Eased(Ease.InOutBounce).Yoyo();
        _rightEye.FadeTo(0.5f, 0.75f).Yoyo();
        base.OnStart();
    }

    private static Image Eye(float x) => Scenery.Light(Scenery.Fire, 56).Faded(0.1f).OnPicture(x, 64);
}
