/*
 * Plays each shipped quest from acceptance to reward in a headless game, one test case per quest
 * id. Accept starts the quest, Achieve fulfils its goals by type, and ClickOnBoard hands in and
 * completes through the real board. Shortcuts such as DigTo and forced upgrades replace the
 * labour, but range checks against DeepestTier make a quest fail if it asks for something out of
 * reach. Dungeon indices count from 0 while the static data counts tiers from 1, so conversions by
 * one occur throughout.
 */
using static CommonDLL.Static.QuestStatusType;

namespace Vantorel.Tests;

/// <summary>Plays the shipped quests. Digging and forging are skipped, but only what is within reach may be asked for.</summary>
public sealed class StoryTests : IDisposable
{
    /// <summary>
    /// Bounds the hunt for a quest drop; when ten monsters yield too little, the final assertion in
    /// Achieve fails.
    /// </summary>
    private const int MostMonstersForADrop = 10;

    private TestGame? _game;

    public static TheoryData<string> QuestIds
    {
        get
        {
            // The ids are needed before a test body has launched a game, so the file is read
            // directly and not through Game.StaticData.
            var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "Static", "StaticData.json"));
            return [.. text.FromJson<StaticData>()!.Quests.Select(quest => quest.Id)];
        }
    }

    /// <summary>
    /// Each test assigns _game first; a helper called earlier fails with a clear message and not
    /// with a null reference.
    /// </summary>
    private TestGame Run => _game ?? throw new InvalidOperationException("No game is running");
    private static Player Me => Game.Player;
    private static int DeepestTier => Me.Dungeon.LastOpenTierNumber;

    public void Dispose() => _game?.Dispose();

    [Fact]
    public void ANewPlayerGetsOneQuestInSilenceAndTheFeaturesFollowSoon()
    {
        _game = TestGame.InVillage(
            Profiles.New.AtTutorialStep(TutorialStepIds.EnterSecondTierTutorialStep).AtTier(0, minesDone: 5)
        );

        Assert.Equal("first_descent", Me.Quests.QuestList.Single(quest => quest.Status != UnActivated).StaticQuest.Id);
        Assert.Single(Me.Quests.Started);
        Assert.False(Run.IsOpen<WindowDialogue>());
        // No later quest may start at tier index 0, which keeps a new player at a single quest.
        Assert.All(Game.StaticData.Quests.Skip(1), quest => Assert.True(TierOf(quest) > 0));
        // The whole list is compared, so a further quest that rewards a feature, or one moved to
        // another tier, fails here.
        Assert.Equal(
            [(FeaturesType.TorchAbility, 1), (FeaturesType.AutoMiner, 2)],
            Game.StaticData.Quests.SelectMany(quest => quest.RewardFeatures.Select(feature => (feature, TierOf(quest))))
        );
    }

    [Theory]
    [Trait("Speed", "Slow")]
    [MemberData(nameof(QuestIds))]
    public void EveryQuestCanBePlayedToItsEnd(string id)
    {
        _game = TestGame.Blank(Profiles.New.AtTutorialStep(TutorialStepIds.EnterSecondTierTutorialStep));
        var quest = Me.Quests.Find(id)!;
        // The other quests are removed so that their dialogues and progress cannot mix with this
        // one. FindAll returns a new list, so removing from the original does not disturb the
        // loop. Initialize runs only once the list is final.
        Me.Quests.QuestList.FindAll(other => other != quest).ForEach(Me.Quests.Remove);
        Me.Quests.Initialize();
        DigTo(TierOf(quest.StaticQuest));

        Accept(quest);
        foreach (var task in quest.TaskList)
        {
            Assert.True(task.IsOpen);
            // The filter is evaluated lazily, so a goal met as a side effect of an earlier one is
            // skipped when its turn comes.
            foreach (var goal in task.GoalsList.Where(goal => !goal.IsCompleted))
                Achieve(goal);
            // Some tasks complete by themselves once their goals are met; the others wait for the
            // hand-in button.
            if (!task.IsCompleted)
                ClickOnBoard(quest, "window_daily_task_quest_hand_in");
            Assert.True(task.IsCompleted, task.StaticTask.Id);
        }

        ClickOnBoard(quest, "window_daily_task_quest_complete");
        Assert.Equal(Completed, quest.Status);
        Assert.All(quest.StaticQuest.RewardFeatures, feature => Assert.True(Me.Features.Exist(feature)));
        Assert.All(quest.StaticQuest.RewardItems.Keys, item => Assert.True(Owns(item), item));
    }

    /// <summary>
    /// Converts the required tier to an index: a requirement of "3" gives 2.
    /// </summary>
    private static int TierOf(Static.Quest quest) =>
        int.Parse(quest.ActivateTriggerRequirement[QuestRequirementsType.Tier]) - 1;

    /// <summary>
    /// Looks for a pickaxe, then a torch, then an inventory item. Only a missing entry moves on to
    /// the next lookup: a pickaxe that exists but is not created yields false at once.
    /// </summary>
    private static bool Owns(string id) =>
        Me.Blacksmith.Find(id)?.IsCreated
        ?? Me.TorchesMerchant.Find(id)?.IsCreated
        ?? Me.Inventory.GetExistAmount(id) > 0;

    /// <summary>
    /// Opens the tiers from 0 up to and including lastTier, so DigTo(2) covers three. The last mine
    /// of each tier is left undone, which keeps its boss available for Kill goals.
    /// </summary>
    private static void DigTo(int lastTier)
    {
        foreach (var tier in Me.Dungeon.Tiers.Take(lastTier + 1))
        {
            if (!tier.IsOpen)
                tier.Open(dev: true);
            foreach (var mine in tier.Mines.Where(mine => !mine.IsLast))
                mine.Complete();
        }
    }

    private void Accept(Quest quest)
    {
        // Such a quest starts with a discovery in the mine, while the others can begin in the
        // village.
        if (quest.StaticQuest.ActivateTriggerType == QuestTriggerType.SectionPassed)
        {
            EnterMine(DeepestTier, 0);
            // The counter rises with each broken section, so SkipTo looks for one at least that
            // far on, until the discovery window opens.
            for (var passed = 0; !Run.IsOpen<WindowNewDiscover>(); passed++)
                Break(Run.SkipTo<MineSceneAttackSection>(section => section.Number >= passed));
            Assert.NotNull(SpriteHelper.GetDiscoverPicture($"{quest.StaticQuest.Id}_discover"));
            Run.Click("window_new_discover_ok");
        }

        Run.GoTo(ScenesNames.Village);
        // A quest that is merely activated still needs a talk with its villager; one already
        // started skips this.
        if (quest.Status == Activated)
            TalkTo(Enum.Parse<CharacterType>(quest.StaticQuest.StartTrigger.Value));
        Assert.Equal(Started, quest.Status);
    }

    private void Achieve(QuestTaskGoal goal)
    {
        switch (goal.Type)
        {
            // Items that only monsters drop are really hunted. This case must stand before the
            // general Collect case, which would simply add them.
            case QuestTaskType.Collect when QuestHelper.GetQuestDrops(goal.Key).Any():
                var prey = QuestHelper.GetAllMonsterByItemDrop(goal.Key)[0];
                for (var hunted = 0; hunted < MostMonstersForADrop && !goal.IsCompleted; hunted++)
                    Hunt(prey);
                break;
            case QuestTaskType.Collect or QuestTaskType.CreateHilt:
                // Forging is skipped, but the raw ore must be obtainable: stone_ingot is turned
                // into stone_ore, whose first drop tier may not lie below the deepest open one.
                var ore = goal.Key.Replace("_ingot", "_ore").Replace("_hilt", "_ore");
                Assert.InRange(QuestHelper.GetItemTiersDropInfo(ore)[0], 0, DeepestTier);
                Me.Inventory.Add(new Item(goal.Key, goal.Target), IncomeSourceType.FromMining);
                break;
            // A key such as tier_3_boss yields index 3, which may be at most one tier beyond the
            // deepest; EnterMine then opens it. The plain Kill case below would take the key for a
            // monster id.
            case QuestTaskType.Kill when goal.Key.Split('_') is ["tier", var tier, "boss"]:
                Assert.InRange(int.Parse(tier), 0, DeepestTier + 1);
                EnterMine(int.Parse(tier), Tier.MinesCount - 1);
                Break(Run.SkipTo<MineSceneBossSection>());
                break;
            case QuestTaskType.Kill:
                Repeat(goal.Target, () => Hunt(goal.Key));
                break;
            case QuestTaskType.ReachSection:
                // The goal counts tier, mine and section from 1, so each is lowered by one to
                // serve as an index.
                var place = goal.StaticGoal.PlacementRequire.ToDictionary(
                    entry => entry.Key,
                    entry => int.Parse(entry.Value) - 1
                );

                // The hero does not stop in the empty tunnel before a monster, so it may take another run.
                for (var runs = 0; runs < 10 && !goal.IsCompleted; runs++)
                {
                    EnterMine(place[QuestRequirementsType.Tier], place[QuestRequirementsType.Mine]);
                    Run.SkipTo<MineSceneSection>(section =>
                        section.IsReady && section.Number >= place[QuestRequirementsType.Section]
                    );
                }
                break;
            case QuestTaskType.Speak:
                Meet(Enum.Parse<CharacterType>(goal.Key));
                break;
            default:
                AchieveAtHome(goal);
                break;
        }

        Assert.True(goal.IsCompleted, goal.StaticGoal.Id);
    }

    private void AchieveAtHome(QuestTaskGoal goal)
    {
        switch (goal.Type)
        {
            case QuestTaskType.CollectCurrency:
                Me.Wallet.Add(Enum.Parse<CurrencyType>(goal.Key), goal.Target, IncomeSourceType.FromMining);
                break;
            case QuestTaskType.OpenGift:
                Repeat(goal.Target, () => Me.Gifts.Open(null));
                break;
            case QuestTaskType.OpenChests:
                // The goal listens for the event, so publishing it stands in for opening a chest.
                Repeat(goal.Target, () =>
                    EventManager.Instance.Publish(new OpenChestEvent(Enum.Parse<ChestType>(goal.Key)))
                );
                break;
            case QuestTaskType.OpenTier:
                // The target is a number of tiers, so a target of 3 means digging to index 2.
                DigTo(goal.Target - 1);
                break;
            case QuestTaskType.CreatePickaxe:
                var pickaxe = Me.Blacksmith.Find(goal.Key)!;
                // A goal may only ask for a pickaxe the blacksmith makes and whose tier, counted
                // from 1, has been reached. Create is forced, so this check is what guards the
                // rule.
                Assert.True(
                    pickaxe.StaticPickaxe.Type == PickaxeType.Blacksmith
                        && pickaxe.StaticPickaxe.RequiredTierNumber <= DeepestTier + 1
                );
                pickaxe.Create(force: true);
                break;
            case QuestTaskType.CreateTorch:
                var torch = Me.TorchesMerchant.Find(goal.Key)!;
                Assert.Equal(TorchType.Merchant, torch.StaticTorch.Type);
                torch.Create(force: true);
                break;
            case QuestTaskType.UpgradeSkill:
                var skill = new[] { Me.Skills.Damage, Me.Skills.Crit, Me.Skills.Fortune }.Single(level =>
                    $"{level.Type}" == goal.Key
                );
                // Number counts from 0 and the target from 1: a target of 5 at Number 0 takes four
                // upgrades. A result of zero or less makes Repeat do nothing.
                Repeat(goal.Target - 1 - skill.Number, () => skill.Up(force: true));
                break;
            case QuestTaskType.EnterScene:
                // Only getting there counts, so the arena is spared its match.
                Assert.Equal(ScenesNames.PvpArena, goal.Key);
                Scenes.Register(goal.Key, () => new Scene());
                Run.GoTo(goal.Key);
                break;
            case QuestTaskType.TimeLeft:
                Run.GoTo(ScenesNames.Empty);
                // Three seconds beyond the target leave room for the timer to report its end.
                Run.Wait(goal.Target + 3);
                break;
        }
    }

    private void Meet(CharacterType character)
    {
        // Speakers live in the village and are visited there. Anyone else is a ghost, whose tier
        // must be exactly the deepest one, and is spoken to directly without a search through the
        // mine.
        if (CharacterRig.Speakers.Contains(character))
        {
            TalkTo(character);
            return;
        }

        Assert.Equal(DeepestTier + 1, Game.StaticData.Ghosts.First(ghost => ghost.Id == character).Tier);
        Me.Quests.IsExistInSpeakQuest(character)?.Speak(character);
    }

    private void TalkTo(CharacterType villager)
    {
        Run.GoTo(ScenesNames.Village);
        var character = Run.Find<VillageSceneCharacter>(one => one.Type == villager);
        // The arrow has to be visible before the visit, as it is what tells a player whom to talk
        // to.
        Assert.True(character.QuestArrow.Active);
        Run.Visit(character);
        // Exactly one dialogue may follow, so a second one queued by mistake fails the test.
        Assert.Single(Run.ReadDialogues());
    }

    private void Hunt(string monsterId)
    {
        // The first listed tier is used and must already be open, since EnterMine would otherwise
        // dig to it and hide a goal that is out of reach.
        var tier = QuestHelper.GetAllMonsterAppearTiers(monsterId)[0];
        Assert.InRange(tier, 0, DeepestTier);
        EnterMine(tier, 0);
        Break(Run.MeetMonster(monsterId));
    }

    private void EnterMine(int tier, int mine)
    {
        DigTo(tier);
        // The selection must precede the scene change, because the mine scene is entered for the
        // selected tier and mine.
        Game.Select(Me.Dungeon.Tiers[tier], Me.Dungeon.Tiers[tier].Mines[mine]);
        Run.GoTo(ScenesNames.Mine);
    }

    private void Break(MineSceneAttackSection section)
    {
        Run.Smash();
        Run.WaitUntil(() => section.IsPassed);
    }

    private void ClickOnBoard(Quest quest, string button)
    {
        Run.GoTo(ScenesNames.Empty);
        WindowManager.Instance.Show<WindowDailyTasksQuest>().ForceSelectQuest(quest);
        // All visible texts are checked before the click, so a quest with an untranslated key
        // fails even if it can be played.
        Assert.DoesNotContain(Run.Texts, text => text.Contains(LocalizationHelper.MissingTextPrefix));
        Run.Click(button);
        // Handing in or completing may start a dialogue, which has to be read before the next
        // step.
        Run.ReadDialogues();
    }

    private static void Repeat(int times, Action action)
    {
        for (var done = 0; done < times; done++)
            action();
    }
}
