/*
 * Moves a quest through its two waiting phases, first to activated and then to started, when the
 * game reports what it waits for. SubscribeTriggers listens for the one event that the current
 * phase names, and its handlers pass through OnTrigger, which checks the requirements and the
 * executer before Advance. Speech has no event here: Speak is called directly. Advance hands over
 * to SetActivate or SetStart, which change the status.
 */
using System.Globalization;

namespace Core;

public sealed partial class Quest
{
    private readonly Subscriptions _triggers = new();

    /// <summary>
    /// The three properties below follow Status at the moment of reading. This one splits on
    /// Activated and the other two on UnActivated, so they describe the same phase only in those
    /// two states, the ones in which Initialize subscribes.
    /// </summary>
    private QuestTriggerType TriggerType =>
        Status == QuestStatusType.Activated ? StaticQuest.StartTriggerType : StaticQuest.ActivateTriggerType;

    private KeyValuePair<QuestTriggerExecuter, string> Executer =>
        Status == QuestStatusType.UnActivated ? StaticQuest.ActivateTrigger : StaticQuest.StartTrigger;

    private Dictionary<QuestRequirementsType, string> Requirements =>
        Status == QuestStatusType.UnActivated
            ? StaticQuest.ActivateTriggerRequirement
            : StaticQuest.StartTriggerRequirement;

    /// <summary>The player has talked to a character, which may be what this quest waits for.</summary>
    public void Speak(CharacterType character)
    {
        // No section is at hand in a talk, so Section and SectionType requirements count as met.
        // An executer of None leaves here and never reaches the throw below.
        if (
            TriggerType != QuestTriggerType.Speak
            || !CheckRequirements(null)
            || Executer.Key == QuestTriggerExecuter.None
        )
            return;
        if (Executer.Key != QuestTriggerExecuter.Character)
            throw new ArgumentOutOfRangeException(
                nameof(character),
                Executer.Key,
                "Only a character can give a quest by speech"
            );
        if (Executer.Value == character.ToString())
            Advance();
    }

    /// <summary>
    /// A quest without requirements passes, since All is true for an empty dictionary.
    /// </summary>
    public bool CheckRequirements(MineSceneSection? section) =>
        Requirements.All(requirement => Holds(requirement.Key, requirement.Value, section));

    /// <summary>
    /// The invariant culture makes static data read the same on every device; text that is not a
    /// whole number throws.
    /// </summary>
    internal static int ParseNumber(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private void SubscribeTriggers()
    {
        // A trigger type without a case, Speak among them, subscribes to nothing.
        switch (TriggerType)
        {
            case QuestTriggerType.SectionPassed:
                _triggers.Add<MineSceneSectionPassedEvent>(passed => OnSection(passed.Section));
                break;
            case QuestTriggerType.SectionReady:
                _triggers.Add<MineSceneSectionReadyEvent>(ready => OnSection(ready.Section));
                break;
            case QuestTriggerType.SectionAppear:
                _triggers.Add<MineSceneSectionAppearEvent>(appeared => OnSection(appeared.Section));
                break;
            case QuestTriggerType.SectionExit:
                _triggers.Add<MineSceneSectionExitEvent>(left => OnSection(left.Section));
                break;
            case QuestTriggerType.AddItem:
                _triggers.Add<InventoryItemChangeEvent>(change => OnTrigger(QuestTriggerExecuter.Item, change.Item.Id));
                break;
            case QuestTriggerType.EnterScene:
                _triggers.AddSceneChange((_, to) => OnTrigger(QuestTriggerExecuter.Scene, to));
                break;
        }
    }

    private void UnSubscribeTriggers() => _triggers.Clear();

    /// <summary>
    /// A section without a monster gives a null id, which fails a Monster executer that names one.
    /// </summary>
    private void OnSection(MineSceneSection section) =>
        OnTrigger(QuestTriggerExecuter.Monster, (section as MineSceneMonsterSection)?.StaticMonster.Id, section);

    // An executer of another kind than the trigger's puts no condition on it.
    private void OnTrigger(QuestTriggerExecuter kind, string? id, MineSceneSection? section = null)
    {
        if (CheckRequirements(section) && (Executer.Key != kind || Executer.Value == id))
            Advance();
    }

    /// <summary>
    /// SetActivate and SetStart check the status themselves, so a late trigger on a started quest
    /// ends in SetActivate and does nothing.
    /// </summary>
    private void Advance()
    {
        if (Status == QuestStatusType.Activated)
            SetStart();
        else
            SetActivate();
    }

    /// <summary>
    /// Tier numbers count from 0 and requirements from 1: last open tier 0 meets a requirement of
    /// 1. An unlisted requirement counts as met.
    /// </summary>
    private bool Holds(QuestRequirementsType requirement, string value, MineSceneSection? section) =>
        requirement switch
        {
            QuestRequirementsType.Mine => HasReachedMine(ParseNumber(value)),
            QuestRequirementsType.Tier => Game.Player.Dungeon.LastOpenTierNumber + 1 >= ParseNumber(value),
            QuestRequirementsType.Section => section is null || section.Number >= ParseNumber(value),
            QuestRequirementsType.Item => Game.Player.Inventory.GetExistAmount(value) > 0,
            QuestRequirementsType.SectionType => section is null || section.SectionType.ToString() == value,
            QuestRequirementsType.Scene => SceneManager.Instance.CurrentScene == value,
            _ => true,
        };

    private bool HasReachedMine(int mine)
    {
        var dungeon = Game.Player.Dungeon;
        var tier = dungeon.LastOpenTierNumber + 1;
        // With required tier 2, a player on tier 3 passes whatever the mine and one on tier 1
        // fails; only on tier 2 does the mine decide. The tier is read from the activation
        // requirements in the start phase too.
        if (
            StaticQuest.ActivateTriggerRequirement.TryGetValue(QuestRequirementsType.Tier, out var required)
            && tier != ParseNumber(required)
        )
            return tier > ParseNumber(required);
        // Last opened mine 4 meets a requirement of 5 but not 6. With no mine opened the sum is
        // null and the comparison false.
        return dungeon.Tiers[tier - 1].LastOpenedMine?.Number + 1 >= mine;
    }
}
