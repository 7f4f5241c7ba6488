using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Vantorel.Tests;

public sealed class SaveFileTests : ProfileTest
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly string? _zone = Environment.GetEnvironmentVariable("TZ");

    public override void Dispose()
    {
        MoveTo(_culture, _zone);
        base.Dispose();
    }

    [Theory]
    [InlineData("de-DE", "Pacific/Kiritimati")]
    [InlineData("tr-TR", "America/St_Johns")]
    public void AProfileComesBackEqualInAnyCultureAndTimeZone(string name, string zone)
    {
        // The game ships without culture data, so the oddities are spelt out.
        var culture = new CultureInfo(name)
        {
            NumberFormat =
            {
                NumberDecimalSeparator = ",",
                NumberGroupSeparator = ".",
                NegativeSign = "\u2212",
            },
            DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy", TimeSeparator = "." },
        };
        MoveTo(culture, zone);
        PlayAWhile();
        var before = Snapshot();

        Relaunch();
        Assert.Equal(before, Snapshot());
        MoveTo(_culture, "UTC");
        Relaunch();
        Assert.Equal(before, Snapshot());

        Relaunch(away: TimeSpan.FromDays(1));
        Run.Wait(2);
        Assert.True(Me.Workshop.Slots[0].IsComplete && Me.Burglar.Chests[0].IsBroken && Me.AutoMiner.IsFull);
    }

    [Fact]
    public void ADateWithAnOffsetMeansTheSameMoment()
    {
        MoveTo(_culture, "Asia/Tokyo");
        Smelt(1);
        Run.Close();
        var file = JObject.Parse(File.ReadAllText(ProfilePath));
        file.Set("Workshop.Slots[0].MeltingStartTime", "2025-06-11T15:00:00+03:00");

        StartWith(file.ToString());

        Assert.Equal(HeadlessHost.DefaultStart, Me.Workshop.Slots[0].MeltingStartTime);
    }

    [Fact]
    public void AProfileOfTheFirstReleaseLoadsAndCatchesUp()
    {
        Run.Host.UtcNow += TimeSpan.FromDays(1);

        Relaunch(edit: file => file.ReplaceAll(JObject.Parse(OldProfile).Properties()));
        Run.Wait(2);

        Assert.Equal(("Digby", 22, 12, 64), (Me.Nickname, Me.TutorialStepId, Me.Artefacts.Amount, Me.Pvp.Rating));
        Assert.Equal((1, 2, 1), (Me.Dungeon.LastOpenTierNumber, Me.Skills.Damage.Number, Me.Skills.Crit.Number));
        Assert.Equal([3, 2, 1, 3, 2, 1], Me.Dungeon.Tiers[0].Mines.Select(mine => mine.Rating));
        Assert.Equal("stone_pickaxe", Me.Blacksmith.SelectedPickaxe.StaticPickaxe.Id);
        Assert.Equal([true, false], Me.Burglar.Chests.Select(chest => chest.IsBroken));
        Assert.Equal((8, true), (Me.Workshop.Slots[0].CompleteAmount, Me.AutoMiner.IsFull));
        Assert.Equal(["buff_workshop_1", "buff_daily_crystals"], Me.Effect.BuffList.Select(buff => buff.Id));
        Assert.Equal((2, "boss_killed_1"), (Me.Shop.ShopSale[0].Charge, Me.Shop.ShopOffer[0].Id));
        Assert.Equal(
            ("ad_crystal_reward", ShopPackIds.WeekSubscription),
            (Me.Shop.TimePurchase[0].Id, Me.Shop.ShopSubscription[0].Id)
        );
    }

    [Fact]
    public void PrestigeKeepsWealthAndGearAndResetsTheRest()
    {
        Me.Dungeon.Tiers[1].Open(dev: true);
        Me.Skills.Crit.Up(force: true);
        Me.Abilities.Acid.Up(force: true);
        Me.Burglar.AddChest(ChestType.Royal, 1);
        Me.Features.Add(FeaturesType.TorchAbility);
        var pickaxe = Me.Blacksmith.Pickaxes[3];
        pickaxe.Create(force: true);
        Me.Blacksmith.Select(pickaxe);
        Smelt(2);
        foreach (var id in new[] { "tnt_1", Ore, "potion_health", "shard_2" })
            Give(id, 2);
        Me.SetPrestige(1);
        Me.SetUpgradePrestige();

        Relaunch();

        Assert.Equal(["tnt_1", "potion_health", "shard_2"], Me.Inventory.Items.Select(item => item.Id));
        Assert.Equal((1, 3500, 20), (Me.Prestige, Gold, Crystals));
        Assert.Equal((0, 0, 0), (Me.Dungeon.LastOpenTierNumber, Me.Skills.Crit.Number, Me.Abilities.Acid.Number));
        Assert.Equal(
            (0, 0, true),
            (Me.Burglar.Chests.Count, Me.Features.FeaturesList.Count, Me.Workshop.Slots[0].IsEmpty)
        );
        Assert.True(Me.Blacksmith.Pickaxes[3].IsCreated);
        Assert.Same(Me.Blacksmith.Pickaxes[0], Me.Blacksmith.SelectedPickaxe);

        Give(Ore, 1);
        Relaunch();
        Assert.Equal(1, Held(Ore));
    }

    [Fact]
    public void AnUnusableProfileIsKeptAsideAndTheGameStartsAnew()
    {
        var unknownCurrency = JObject.Parse(OldProfile);
        unknownCurrency.Set("Wallet.Currencies[0].Type", 7);
        string[] texts =
        [
            "",
            "null",
            "{}",
            "\0\0\0\0",
            OldProfile[..(OldProfile.Length / 2)],
            unknownCurrency.ToString(),
            """{"$type": "System.IO.FileInfo, System.IO.FileSystem"}""",
            """{"Other": """ + new string('[', 100_000),
        ];
        Run.ExpectError("Exception");

        foreach (var text in texts)
        {
            StartWith(text);
            Assert.Equal((0, 3500, 20), (Me.TutorialStepId, Gold, Crystals));
        }

        var id = Me.Id;
        Run.Relaunch();
        Assert.Equal(id, Me.Id);
        Assert.Equal(texts, Copies);
    }

    // The fixture holds step 22, 500 gold, five stacks and best scores of 10 to 15 in the first tier.
    public static TheoryData<string, string, int, long, int, int> Mistypes =>
        new()
        {
            { "Inventory.Items", "5", 22, 500, 0, 15 },
            { "Inventory.Items[1]", "\"copper_ore\"", 22, 500, 4, 15 },
            { "Inventory.Items[2].Amount", "\"many\"", 22, 500, 4, 15 },
            { "TutorialStepId", "\"twenty-two\"", 22, 500, 5, 15 },
            { "Wallet.Currencies[1].Amount", "1e30", 22, long.MaxValue, 5, 15 },
            { "Dungeon.Tiers[0].Mines[5].HighScore", "-1e12", 22, 500, 5, int.MinValue },
        };

    [Theory]
    [MemberData(nameof(Mistypes))]
    public void AMistypedValueCostsOnlyItselfAndTheFileIsKeptAsideOnce(
        string path,
        string value,
        int step,
        long gold,
        int stacks,
        int lastBest
    )
    {
        var damaged = LaunchWith(path, value);

        Assert.Equal((step, gold, stacks), (Me.TutorialStepId, Gold, Me.Inventory.Items.Count));
        Assert.Equal([10, 11, 12, 13, 14, lastBest], Me.Dungeon.Tiers[0].Mines.Select(mine => mine.Highscore));
        Assert.Equal(("Digby", 535, 12), (Me.Nickname, Crystals, Me.Artefacts.Amount));
        Me.Save();
        Me.Save();
        Relaunch();
        Assert.Equal([damaged.ToString()], Copies);
        Assert.Equal(gold, Gold);
    }

    // An object where text or a time is wanted costs that value alone; a chest whose time cannot be read stays; a
    // balance whose currency cannot be read is lost, rather than added to the gold.
    public static TheoryData<string, string, long, long, int, int> OtherKinds =>
        new()
        {
            { "Nickname", """{"a": 1}""", 500, 535, 2, 8 },
            { "Workshop.Slots[0].MeltingStartTime", """{"a": 1}""", 500, 535, 2, 8 },
            { "Burglar.Chests[0].StartBreakingTime", "\"soon\"", 500, 535, 2, 8 },
            { "Wallet.Currencies[0].Type", "\"Crystl\"", 500, 0, 2, 8 },
            { "Workshop.Slots[0].ItemId", "[1, 2]", 500, 535, 2, 0 },
        };

    [Theory]
    [MemberData(nameof(OtherKinds))]
    public void AValueOfAnotherKindCostsOnlyItselfAndNeverSpillsIntoAnother(
        string path,
        string value,
        long gold,
        long crystals,
        int chests,
        int batch
    )
    {
        var damaged = LaunchWith(path, value);

        Assert.Equal((22, gold, crystals), (Me.TutorialStepId, Gold, Crystals));
        Assert.Equal([10, 11, 12, 13, 14, 15], Me.Dungeon.Tiers[0].Mines.Select(mine => mine.Highscore));
        Assert.Equal((chests, batch), (Me.Burglar.Chests.Count, Me.Workshop.Slots[0].NecessaryAmount));
        Me.Save();
        Relaunch();
        Assert.Equal([damaged.ToString()], Copies);
    }

    [Theory]
    [InlineData("\"twenty-two\"", "\"twenty-two\"", 0)]
    [InlineData("null", "{}", 0)]
    [InlineData("7.5", "17", 17)]
    [InlineData("-3", "22", 22)]
    public void AStepThatCannotBeReadIsTakenFromItsCopyAndBothLostStartTheTutorialOver(
        string step,
        string copy,
        int expected
    )
    {
        var damaged = JObject.Parse(OldProfile);
        damaged.Set("TutorialStepId", JToken.Parse(step));
        damaged.Set("Tutorial.LastCompleteStep", JToken.Parse(copy));
        Relaunch(edit: file => file.ReplaceAll(damaged.Properties()));

        Assert.Equal(expected, Me.TutorialStepId);
        Me.Save();
        Relaunch();
        Assert.Equal(expected, Me.TutorialStepId);
        Assert.Equal(expected, (int)JObject.Parse(File.ReadAllText(ProfilePath))["Tutorial"]!["LastCompleteStep"]!);
    }

    // One entry of a list that is read by its places, spoiled, and what the game makes of that entry alone. Tiers 0 to
    // 3 are open, 0 to 2 complete, and mines 0 to 2 of tier 3; slots 0 and 2 are bought, and slot 0 smelts 8 ingots.
    public static TheoryData<string, string, string[]> LostPlaces =>
        new()
        {
            // A tier before an open one stays open, with its mines to do again.
            {
                "Dungeon.Tiers[2]",
                "5",
                [
                    "tier 2: open",
                    "tier 2 mine 0: open, 0 stars, 0 hardcore, best 0",
                    "tier 2 mine 1: closed, 0 stars, 0 hardcore, best 0",
                    "tier 2 mine 2: closed, 0 stars, 0 hardcore, best 0",
                    "tier 2 mine 3: closed, 0 stars, 0 hardcore, best 0",
                    "tier 2 mine 4: closed, 0 stars, 0 hardcore, best 0",
                    "tier 2 mine 5: closed, 0 stars, 0 hardcore, best 0",
                ]
            },
            // The deepest open tier, lost, is open, since the tier before it is complete; the next one is not.
            {
                "Dungeon.Tiers[3]",
                "[3]",
                ["tier 3: open", "tier 3 mine 0: open, 0 stars, 0 hardcore, best 0", .. ClosedMines(3).Skip(1)]
            },
            { "Dungeon.Tiers[4]", "5", [] },
            // A switch that cannot be read costs nothing where the way on tells what it was.
            { "Dungeon.Tiers[2].IsOpen", "\"yes\"", [] },
            { "Dungeon.Tiers[3].IsOpen", "{}", [] },
            { "Dungeon.Tiers[1].Mines[3].IsComplete", "\"yes\"", [] },
            // A mine before a complete one stays complete, without its stars and best score.
            { "Dungeon.Tiers[2].Mines[4]", "5", ["tier 2 mine 4: complete, 0 stars, 0 hardcore, best 0"] },
            { "Dungeon.Tiers[3].Mines[0]", "\"first\"", ["tier 3 mine 0: complete, 0 stars, 0 hardcore, best 0"] },
            // The deepest complete mine, lost, is the one to play.
            {
                "Dungeon.Tiers[3].Mines[2]",
                "true",
                [
                    "tier 3 mine 2: open, 0 stars, 0 hardcore, best 0",
                    "tier 3 mine 3: closed, 0 stars, 0 hardcore, best 0",
                ]
            },
            { "Workshop.Slots[1]", "5", [] },
            { "Workshop.Slots[0]", "5", ["slot 0: unlocked, empty"] },
            { "Workshop.Slots[2]", "[]", ["slot 2: locked, empty"] },
        };

    [Theory]
    [MemberData(nameof(LostPlaces))]
    public void AnEntryThatCannotBeReadIsLostAndEveryOtherKeepsItsPlace(string path, string value, string[] lost)
    {
        Relaunch(edit: file => file.ReplaceAll(Played().Properties()));
        var sound = PlacesByName();
        var damaged = Played();
        damaged.SelectToken(path)!.Replace(JToken.Parse(value));

        Relaunch(edit: file => file.ReplaceAll(damaged.Properties()));
        foreach (var line in lost)
            sound[line[..line.IndexOf(':')]] = line[(line.IndexOf(':') + 2)..];
        string[] expected = [.. sound.Select(place => $"{place.Key}: {place.Value}")];
        Assert.Equal(expected, Places());

        // Saved and read again, nothing moves, and the damaged file is kept aside once.
        Me.Save();
        Relaunch();
        Assert.Equal(expected, Places());
        Assert.Equal([damaged.ToString()], Copies);
    }

    private static string[] ClosedMines(int tier) =>
        [.. Enumerable.Range(0, 6).Select(mine => $"tier {tier} mine {mine}: closed, 0 stars, 0 hardcore, best 0")];

    private static JObject Played()
    {
        var file = JObject.Parse(OldProfile);
        for (var tier = 0; tier <= 3; tier++)
        {
            file.Set($"Dungeon.Tiers[{tier}].IsOpen", true);
            for (var mine = 0; mine < 6; mine++)
            {
                var done = tier < 3 || mine <= 2;
                var path = $"Dungeon.Tiers[{tier}].Mines[{mine}]";
                file.Set($"{path}.IsComplete", done);
                file.Set($"{path}.Rating", done ? 1 + (tier + mine) % 3 : 0);
                file.Set($"{path}.HardcoreRating", done ? (tier * mine) % 4 : 0);
                file.Set($"{path}.HighScore", done ? 100 * tier + mine + 1 : 0);
            }
        }
        file.Set("Workshop.Slots[2].IsUnlocked", true);
        return file;
    }

    // What each tier, mine and slot holds, by name.
    private static string[] Places() => [.. PlacesByName().Select(place => $"{place.Key}: {place.Value}")];

    private static Dictionary<string, string> PlacesByName()
    {
        var places = new Dictionary<string, string>();
        foreach (var tier in Me.Dungeon.Tiers)
        {
            places[$"tier {tier.Number}"] = tier.IsOpen ? "open" : "closed";
            foreach (var mine in tier.Mines)
            {
                var state =
                    mine.IsComplete ? "complete"
                    : mine.IsOpen ? "open"
                    : "closed";
                places[$"tier {tier.Number} mine {mine.Number}"] =
                    $"{state}, {mine.Rating} stars, {mine.HardcoreRating} hardcore, best {mine.Highscore}";
            }
        }
        foreach (var slot in Me.Workshop.Slots)
        {
            var batch = slot.StaticRecipe is { } recipe ? $"{recipe.Id} {slot.NecessaryAmount}" : "empty";
            places[$"slot {slot.Number}"] = $"{(slot.IsUnlocked ? "unlocked" : "locked")}, {batch}";
        }
        return places;
    }

    // The fixture with one value replaced, launched.
    private JObject LaunchWith(string path, string value)
    {
        var damaged = JObject.Parse(OldProfile);
        damaged.SelectToken(path)!.Replace(JToken.Parse(value));
        Relaunch(edit: file => file.ReplaceAll(damaged.Properties()));
        return damaged;
    }

    [Fact]
    public void ASoundProfileReadsAsItAlwaysHasAndIsNotSetAside()
    {
        var (data, damage) = SavedJson.Read<Saved.Player>(OldProfile);

        Assert.Null(damage);
        Assert.Equal(OldProfile.FromJson<Saved.Player>().ToJson(), data.ToJson());
        Relaunch(edit: file => file.ReplaceAll(JObject.Parse(OldProfile).Properties()));
        Relaunch();
        Assert.Empty(Copies);
    }

    [Fact]
    public void ALockedProfileIsNotSavedOverUntilItHasACopy()
    {
        Run.ExpectError("IOException");
        Run.ExpectError("Cannot set profile.txt aside");
        Run.Close();
        File.WriteAllText(ProfilePath, OldProfile);
        using (File.Open(ProfilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Run.LaunchBlank();
            Me.Save();
            Application.Files.Flush();
        }

        Assert.Equal(OldProfile, File.ReadAllText(ProfilePath));
        Me.Save();
        Me.Save();

        Assert.Equal(Snapshot(), Application.Files.Read(Player.FileName));
        Assert.Equal([OldProfile], Copies);
    }

    [Fact]
    public void ValuesThatTheDataNoLongerHasAreMendedWithoutLosingTheProfile()
    {
        Relaunch(edit: file =>
        {
            file.ReplaceAll(JObject.Parse(OldProfile).Properties());
            file.Set("Blacksmith.SelectedPickaxe", "gone");
            file.Set("Skills.Damage.Number", 9999);
            file.Set("Burglar.Chests[0].Level", 9999);
            file.Set("Workshop.Slots[0].ItemId", "gone");
            file.Set(
                "Effect.BuffList",
                new[]
                {
                    new Saved.Buff { Id = "gone", Time = long.MaxValue },
                }
            );
            file.Set("Shop.ShopOffer", new[] { new Saved.ShopOffer("gone", long.MaxValue, false) });
            file.Set("Shop.TimePurchase", new[] { new Saved.ShopTimerPurchase("gone", long.MaxValue, 1) });
            file.Set("Wallet.Currencies", null);
        });

        Assert.Equal("Digby", Me.Nickname);
        Assert.Same(Me.Blacksmith.Pickaxes[0], Me.Blacksmith.SelectedPickaxe);
        Assert.Equal(Game.StaticData.DamageLevels[^1].Value, Me.Skills.Damage.Value);
        Assert.Equal(Game.StaticData.Tiers.Count - 1, Me.Burglar.Chests[0].Level);
        Assert.Equal((true, 0), (Me.Workshop.Slots[0].IsEmpty, Me.Workshop.Slots[0].NecessaryAmount));
        Assert.Equal((0, 0, 0), (Me.Effect.BuffList.Count, Me.Shop.ShopOffer.Count, Me.Shop.TimePurchase.Count));
        Assert.Equal(Game.StaticData.Configs.StartPack.Currencies.Gold, Gold);
    }

    private void PlayAWhile()
    {
        var tier = Me.Dungeon.Tiers[0];
        tier.Mines[0].Complete();
        tier.Mines[0].SetRating(3, isHardcore: false);
        tier.Mines[0].SetRating(2, isHardcore: true);
        tier.Mines[0].SetHighscore(14);
        tier.Mines[0].ToggleHardcore(true);
        tier.Mines[1].SetGhost();
        tier.UnlockDropItem(Ore);
        Me.Dungeon.Tiers[1].Open(dev: true);
        Me.Skills.Damage.Up();
        Me.Abilities.Freezing.Up(force: true);
        Me.Blacksmith.Pickaxes[1].Create(force: true);
        Me.Blacksmith.Select(Me.Blacksmith.Pickaxes[1]);
        Me.TorchesMerchant.Torches[1].Create(force: true);
        Me.TorchesMerchant.Select(Me.TorchesMerchant.Torches[1]);
        Me.Burglar.OpenChest(ChestType.Simple);
        Me.Burglar.AddChest(ChestType.Royal, 1);
        Me.Burglar.Chests[0].StartBreaking();
        Me.Gifts.Open(null);
        Me.DailyTasks.TodayTaken.Add(new(Game.StaticData.DailyTasks[0].Id, TimeManager.Instance.Now));
        Me.Pvp.SetRating(64);
        Me.SetNickName("Digby");
        Me.Features.Add(FeaturesType.AutoMiner);
        Me.AutoMiner.StartAutoMiner(tier.Number);
        Smelt(8);
        Run.Minimise(Me.Workshop.Slots[0].RecipeCraftTime * 2.5);
    }

    private void StartWith(string text)
    {
        Run.Close(kill: true);
        File.WriteAllText(ProfilePath, text);
        Run.Launch();
        Run.PlayFromTitle();
    }

    private static string Snapshot() => new Saved.Player(Me).ToJson();

    private static void MoveTo(CultureInfo culture, string? zone)
    {
        CultureInfo.CurrentCulture = culture;
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }
}
