/*
 * Plays the mine to a chosen moment and leaves it there for the picture. Each page has a start
 * function, which fixes tier, mine, profile and difficulty, and usually an action that skips to a
 * section, strikes, uses an ability or meets a monster. Settle then decides how far the resulting
 * animation has run. Small builders such as Section, Ability, Monster and Ghost hold the steps
 * that pages of one kind share.
 */
using Newtonsoft.Json;

namespace Vantorel.Playtest;

/// <summary>Every kind of section, and what the abilities do to them.</summary>
public sealed class MinePages : IGalleryPages
{
    /// <summary>
    /// Used both for the profile and for the mine that is opened, so the player has always reached
    /// the tier being played.
    /// </summary>
    private const int Tier = 11;

    private static readonly Profile Equipped = Profiles.Reached(Tier, minesDone: 5);

    /// <summary>
    /// Settle is what separates some pages: Mine-Burst and Mine-Walk both just smash the wall, but
    /// one waits 0.25 and the other 1.9. Changing an animation's length may mean changing these
    /// numbers.
    /// </summary>
    public IEnumerable<Page> Pages =>
        [
            new("Mine-FirstWall", FirstMine) { Settle = 1.8f },
            new("Mine-Wall", () => Start(mine: 1)) { Settle = 1.8f },
            new("Mine-Hit", () => Start(mine: 1, hardcore: true), game => Dig(game, presses: 1)) { Settle = 0.08f },
            new("Mine-Miss", () => Start(mine: 1), game => game.Miss()) { Settle = 0.1f },
            new("Mine-Cracks", () => Start(mine: 4, hardcore: true), Crack),
            new("Mine-Burst", () => Start(mine: 1), game => game.Smash()) { Settle = 0.25f },
            new("Mine-Walk", () => Start(mine: 1), game => game.Smash()) { Settle = 1.9f },
            Ability(AbilityType.Freezing, uses: 3, settle: 1),
            Ability(AbilityType.Acid, uses: 3, settle: 3.1f),
            Ability(AbilityType.ExplosiveStrike, uses: 1, settle: 0.12f),
            Ability(AbilityType.Tnt, uses: 1, settle: 0.12f),
            Ability(AbilityType.ExplosiveStrike, uses: 1, settle: 0.5f, variant: "Smoke"),
            Ability(AbilityType.Tnt, uses: 1, settle: 0.5f, variant: "Smoke"),
            new("Mine-Boss", () => Start(mine: 5), game => game.SkipTo<MineSceneBossSection>()) { Settle = 2 },
            new("Mine-BossTooHard", Untrained, game => game.SkipTo<MineSceneBossSection>()) { Settle = 2 },
            Section<MineSceneChestSection>("Chest", () => Start(mine: 1, hardcore: true)),
            Section<MineSceneEnchantedChestSection>("EnchantedChest", WithOnlyEnchantedChests),
            Section<MineSceneDoorSection>("Door", () => TestGame.InMine(1, 0)),
            Section<MineSceneLastDoorSection>("LastDoor", () => Start(mine: 5)),
            Section<MineSceneBlacksmithSection>("Blacksmith", FirstMine) with
            {
                Settle = 0.4f,
            },
            Section<MineSceneGodSection>("God", () => TestGame.InMine(49, 5, Profiles.Late)) with
            {
                Settle = 1.7f,
            },
            .. Enum.GetValues<MonsterType>().Select(Monster),
            new("Mine-Torch", () => Start(mine: 1), HoldTorch) { Settle = 0.9f },
            Ghost(GhostActionType.Speak, settle: 4),
            Ghost(GhostActionType.FlyAround, settle: 1.5f),
        ];

    private static TestGame FirstMine() =>
        TestGame.InMine(0, 0, Profiles.New.AtTutorialStep(TutorialStepIds.ShowCinematic));

    private static TestGame Start(int mine, bool hardcore = false) => TestGame.InMine(Tier, mine, Equipped, hardcore);

    private static TestGame Untrained() => TestGame.InMine(Tier, 5, Equipped.Untrained());

    // Left to chance, one may not turn up for hundreds of sections.
    private static TestGame WithOnlyEnchantedChests()
    {
        // The game is started first because the next line edits the static data in use.
        // PopulateObject writes into the existing object and sets only Chance, leaving its other
        // settings alone; the change is not undone here.
        var game = Start(mine: 1, hardcore: true);
        JsonConvert.PopulateObject("""{ "Chance": 100 }""", Game.StaticData.Configs.EnchantedChests);
        return game;
    }

    private static Page Section<T>(string name, Func<TestGame> start)
        where T : MineSceneSection => new($"Mine-{name}", start, game => game.SkipTo<T>(timeout: 1000));

    /// <summary>
    /// The variant keeps names apart when one ability is pictured at two moments: without it Tnt
    /// gives Mine-Tnt, with "Smoke" it gives Mine-Tnt-Smoke.
    /// </summary>
    private static Page Ability(AbilityType type, int uses, float settle, string? variant = null) =>
        new(
            variant == null ? $"Mine-{type}" : $"Mine-{type}-{variant}",
            () => Start(mine: 4, hardcore: true),
            game =>
            {
                // Lets the scene run for a moment before the first ability is applied; the
                // repeated uses then follow with no pause between them.
                game.Wait(1);
                for (var i = 0; i < uses; i++)
                    game.Hero.ApplyAbility(type);
            }
        )
        {
            Settle = settle,
        };

    private static Page Monster(MonsterType type) =>
        new(
            $"Mine-{type}",
            () => Start(mine: 1),
            game =>
            {
                // Builds the monster's id from the enum name, so Demon becomes demon_3. Lowering
                // is culture-invariant, which keeps the id the same under a Turkish locale.
                var section = game.MeetMonster($"{type}_3".ToLowerInvariant());
                // The click has to wait until the monster has entered some state, since None means
                // it is not yet acting.
                game.WaitUntil(() => section.Monster.State != MonsterStateType.None);
                game.ClickMine();
            }
        );

    private static Page Ghost(GhostActionType action, float settle) =>
        new(
            $"Mine-Ghost{action}",
            () => TestGame.InMine(3, 0, Profiles.Reached(3)),
            game =>
            {
                // Counts the ghost's actions listed before the wanted one, then marks that many
                // mines at the end of the tier as having had their ghost. An index of 2 marks the
                // last two mines. With no ghost the count is 0, and for an action not in the list
                // it is -1; TakeLast then yields nothing.
                var actionsBefore = MineHelper.FindGhost(Game.SelectedTier)?.Actions.IndexOf((int)action) ?? 0;
                foreach (var mine in Game.SelectedTier.Mines.TakeLast(actionsBefore))
                    mine.SetGhost();
                game.Find<MineSceneWallSection>().SummonGhost();
                game.Smash();
            }
        )
        {
            Settle = settle,
        };

    private static void Dig(TestGame game, int presses)
    {
        // With a timing error of zero the presses are not thrown off, so the wall looks the same
        // on each run. Play stops as soon as the count is reached.
        var miner = new Miner(game) { TimingError = 0 };
        miner.PlayUntil(() => miner.Presses == presses);
    }

    private static void Crack(TestGame game)
    {
        // The preference is saved before the event goes out, so a listener that reads it finds
        // cracks already switched on. Digging comes last, to strike a wall with that setting in
        // force.
        PreferencesHelper.Save(PreferenceKeyType.WallCracks, true);
        EventManager.Instance.Publish(new ChangeSettingsQualityEvent(true));
        Dig(game, presses: 3);
    }

    private static void HoldTorch(TestGame game)
    {
        game.MeetMonster("spider_3");
        // Energy is topped up before the torch is lit, and nothing here puts it out, so it is
        // still in use when the action ends.
        game.Hero.EnergySystem.Add(60);
        game.Hero.Torch.UseTorchContinuous();
    }
}
