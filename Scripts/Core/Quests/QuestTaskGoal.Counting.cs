/*
 * Decides how a goal notices progress, by the kind in Type. Subscribe ties the goal to the events
 * that matter for that kind, and the handlers do one of two things: recount the total from the
 * player's profile through Check, or add one for a deed that passes a filter. Both end in
 * SetProgress, which ignores a value that is not higher, so repeated recounts are harmless. Where
 * the mine or tier matters, CheckPlacementRequirements is asked first.
 */
namespace Core;

public sealed partial class QuestTaskGoal
{
    private readonly Subscriptions _subscriptions = new();

    /// <summary>Counts the goal again from the profile, for the kinds that leave a trace there.</summary>
    public void Check()
    {
        // A null count leaves the progress alone, and surplus is cut off: with a Target of 10 and
        // 14 items in the inventory the progress becomes 10.
        if (CountFromProfile(Game.Player) is { } count)
            SetProgress(Math.Min(Target, count));
    }

    /// <summary>
    /// A kind whose guard fails falls through to null, not to 0, so "not created yet" and "leaves
    /// no trace" are treated alike. Tier and skill numbers are turned into counts by adding one: a
    /// LastOpenTierNumber of 2 counts as 3.
    /// </summary>
    private long? CountFromProfile(Player player) =>
        Type switch
        {
            QuestTaskType.Collect or QuestTaskType.CreateHilt => player.Inventory.GetExistAmount(Key),
            QuestTaskType.CollectCurrency when QuestHelper.CurrencyOf(this) is { } currency =>
                player.Wallet.GetExistAmount(currency),
            QuestTaskType.EnterScene when SceneManager.Instance.CurrentScene == Key => 1,
            QuestTaskType.OpenTier => player.Dungeon.LastOpenTierNumber + 1,
            QuestTaskType.CreatePickaxe when player.Blacksmith.Find(Key) is { IsCreated: true } => 1,
            QuestTaskType.CreateTorch when player.TorchesMerchant.Find(Key) is { IsCreated: true } => 1,
            QuestTaskType.UpgradeSkill => SkillOf(player.Skills).Number + 1,
            _ => null,
        };

    /// <summary>
    /// Any key other than Crit or Damage is read as Fortune.
    /// </summary>
    private SkillLevel SkillOf(Skills skills) =>
        Key switch
        {
            nameof(SkillType.Crit) => skills.Crit,
            nameof(SkillType.Damage) => skills.Damage,
            _ => skills.Fortune,
        };

    private void Subscribe()
    {
        // A goal can be woken again while it still listens. Without this clearing, a kill would be
        // counted once per waking.
        UnSubscribe();
        switch (Type)
        {
            case QuestTaskType.Collect:
                _subscriptions.Add<MineSceneSectionReadyEvent>(ready => AddQuestDrops(ready.Section));
                CheckOn<InventoryItemAddEvent>();
                CheckOn<InventoryItemChangeEvent>();
                break;
            // Talking raises no event here; QuestTask.Speak and QuestTask.ReachGoal finish the
            // goal directly.
            case QuestTaskType.Speak:
                break;
            case QuestTaskType.Kill:
                CountOn<MineSceneSectionPassedEvent>(passed => FoeOf(passed.Section) == Key);
                break;
            case QuestTaskType.CollectCurrency:
                CheckOn<CurrencyChangeEvent>();
                break;
            case QuestTaskType.OpenGift:
                CountOn<GiftOpenEvent>(_ => true);
                break;
            case QuestTaskType.OpenChests:
                CountOn<OpenChestEvent>(opened => opened.Type.ToString() == Key);
                break;
            case QuestTaskType.EnterScene:
                // The scene names in the event are ignored because the recount reads CurrentScene
                // itself.
                _subscriptions.AddSceneChange((_, _) => CheckInPlace());
                break;
            case QuestTaskType.OpenTier:
                CheckOn<TierOpenEvent>();
                break;
            case QuestTaskType.ReachSection:
                _subscriptions.Add<MineSceneSectionReadyEvent>(ready => OnSectionReached(ready.Section));
                break;
            case QuestTaskType.CreateHilt:
                CheckOn<InventoryItemAddEvent>();
                break;
            case QuestTaskType.CreatePickaxe:
                _subscriptions.Add<PickaxeCreateEvent>(_ => CheckInPlace());
                break;
            case QuestTaskType.CreateTorch:
                _subscriptions.Add<TorchCreateEvent>(_ => CheckInPlace());
                break;
            case QuestTaskType.UpgradeSkill:
                _subscriptions.Add<SkillLevelChangeEvent>(_ => CheckInPlace());
                break;
            case QuestTaskType.TimeLeft:
                _subscriptions.Add<SecondsTickEvent>(_ => OnTick());
                break;
            default:
                Log.Error($"{Type} has no subscription :( ");
                break;
        }
    }

    private void UnSubscribe() => _subscriptions.Clear();

    private void CheckOn<TEvent>() => _subscriptions.Add<TEvent>(_ => Check());

    /// <summary>
    /// For deeds that CountFromProfile cannot recount, so one that happens while the goal is not
    /// subscribed is not made up later.
    /// </summary>
    private void CountOn<TEvent>(Func<TEvent, bool> counts) =>
        _subscriptions.Add<TEvent>(happened =>
        {
            // The bus still delivers to a goal that an earlier listener of the same event has finished.
            if (!IsCompleted && counts(happened))
                SetProgress(Progress + 1);
        });

    // Ticks fall behind the wall clock, and the countdown that the player sees follows the wall clock.
    private void OnTick()
    {
        // With a Target of 60 and a StartTime of 1000, a tick at 1060 finishes the goal even if
        // only 55 ticks arrived; before that each tick adds one.
        if (!IsCompleted)
            SetProgress(UnixTime.Now - StartTime >= Target ? Target : Progress + 1);
    }

    private void CheckInPlace()
    {
        // These events carry no section, so only requirements such as Mine, Tier or Item can be
        // matched against something real.
        if (CheckPlacementRequirements(null))
            Check();
    }

    private void OnSectionReached(MineSceneSection section)
    {
        // Arriving again changes nothing, since SetProgress drops a 1 that is not above the
        // current progress.
        if (CheckPlacementRequirements(section))
            SetProgress(1);
    }

    /// <summary>
    /// Sections without a foe give null, which equals no real key.
    /// </summary>
    private static string? FoeOf(MineSceneSection section) =>
        section switch
        {
            MineSceneMonsterSection monster => monster.StaticMonster.Id,
            MineSceneBossSection boss => boss.ItemId,
            _ => null,
        };

    private void AddQuestDrops(MineSceneSection section)
    {
        // A reached Collect goal stays subscribed until its task completes, so monsters go on
        // receiving these drops after the target is met.
        if (section is not MineSceneMonsterSection monster || !CheckPlacementRequirements(section))
            return;
        foreach (
            var drop in QuestHelper
                .GetQuestDrops(Key)
                .Where(drop => QuestHelper.IsDroppedBy(drop, monster.StaticMonster))
        )
            monster.AddExtraDrop(drop.Id, drop.Chance);
    }
}
