/*
 * Takes a snapshot of the files a played game leaves behind, then starts the game again and again
 * with one of them damaged. The constructor fills _files, and Spoil or a test derives the bad
 * content from it. Try restores the good files, launches, visits windows and scenes, saves and
 * checks the copy set aside. Try records failures in _failures and does not throw, so one run
 * reports every bad change, and each test has to end with AssertNoFailures.
 */
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Vantorel.Tests;

/// <summary>Spoils the saved files in every way, starts the game on each result and has a look round.</summary>
[Trait("Speed", "Slow")]
public sealed class DamagedFileTests : ProfileTest
{
    private const string PreferencesFile = "preferences.json";
    /// <summary>
    /// Seconds of game time per step. Both the clock and the stage move by this amount.
    /// </summary>
    private const float LongFrame = 0.25f;

    /// <summary>
    /// File name to text, as the played game left it. Every damaged start is built from this, so it
    /// must not be changed.
    /// </summary>
    private readonly Dictionary<string, string> _files;
    private readonly List<string> _failures = [];

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case pays for one playthrough.
    /// </summary>
    public DamagedFileTests() => _files = PlayUntilEveryFileIsFilled();

    /// <summary>
    /// A kind has an effect only where BadValue returns a value for it, so a new member needs an
    /// arm there. Damages picks it up by itself.
    /// </summary>
    public enum Damage
    {
        Null,
        WrongType,
        UnknownId,
        Negative,
        Largest32,
        Smallest64,
        Largest64,
        Flipped,
        Missing,
        Emptied,
        Doubled,
    }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Fact]
    public void TheUndamagedFilesPassTheSameLookRound()
    {
        // A file that was no longer written would otherwise drop out of the tests unnoticed.
        Assert.Equal(9, _files.Count);
        Try(Player.FileName, "untouched", _files[Player.FileName]);
        Assert.Empty(Directory.GetFiles(Run.DataDirectory, "*.damaged-*"));
        AssertNoFailures();
    }

    [Fact]
    public void AFileMayBeCutShortEmptiedOrFilledWithNoise()
    {
        // The fixed seed gives the same noise on every run, so a failure can be repeated.
        var noise = new byte[500];
        new Random(1).NextBytes(noise);
        foreach (var (name, original) in _files)
        {
            // Noise and half a file must leave a copy aside. The short texts below may be
            // accepted, so for them a copy is checked only if one exists.
            Try(name, "noise", noise, isKeptAside: true);
            Try(name, "cut in half", original[..(original.Length / 2)], isKeptAside: true);
            foreach (var text in new[] { "", "null", "{}", "[]", "[null]", "[{}]", "7" })
                Try(name, text, text);
        }

        AssertNoFailures();
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnyValueOfTheProfileMayBeWrong(Damage damage) => Spoil(Player.FileName, damage);

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnyValueOfADocumentMayBeWrong(Damage damage)
    {
        // Despite its name, the constant is matched against the end of the file name.
        foreach (var name in _files.Keys.Where(name => name.EndsWith(JsonDiskStorageService.EncodeFilePrefix)))
            Spoil(name, damage);
    }

    [Fact]
    public void AnyPreferenceMayBeWrong()
    {
        // Known keys are added to the saved ones, so preferences the playthrough never wrote are
        // spoiled too. Distinct is needed because ToDictionary throws on a repeated key.
        var keys = JObject
            .Parse(_files[PreferencesFile])
            .Properties()
            .Select(property => property.Name)
            .Concat(Enum.GetNames<PreferenceKeyType>())
            .Concat(Enum.GetNames<PushNotificationType>())
            .Concat([RateUsController.WindowShowedCountPrefsKey, RateUsController.WindowLastShowedDate])
            .Concat(["MUSIC_MUTED", "MUSIC_VOLUME", "SOUNDS_MUTED", "SOUNDS_VOLUME"])
            .Distinct();
        object?[] values =
        [
            null,
            7,
            "",
            "unknown",
            "{",
            "[]",
            "true",
            "-1",
            "2147483647",
            "1e99",
            "12/31/9999",
            "01/01/0001",
        ];
        // Each value goes to all keys at once, which takes one launch per value instead of one per
        // key and value.
        foreach (var value in values)
            Try(PreferencesFile, $"all {value}", keys.ToDictionary(key => key, _ => value).ToJson());

        AssertNoFailures();
    }

    private Dictionary<string, string> PlayUntilEveryFileIsFilled()
    {
        Relaunch(edit: file =>
        {
            // This replaces the whole content, so the quest has to be set after it.
            file.ReplaceAll(JObject.Parse(OldProfile).Properties());
            Saved.QuestTask[] tasks = [new("borin_heirloom_step1", isCompleted: true, [])];
            file.Set(
                "Quests.QuestList",
                new[] { new Saved.Quest("borin_heirloom", [.. tasks], QuestStatusType.Started, true) }
            );
        });
        SetBalance(CurrencyType.Crystals, 500);
        string[] packs =
        [
            "shop_pack_gold_free",
            "shop_pack_miner_1",
            "shop_pack_workshop_booster_1",
            ShopPackIds.WeekSubscription,
        ];
        foreach (var id in packs)
            EventManager.Instance.Publish(new IapPurchaseCompleteEvent(null, ShopHelper.FindPack(id), $"receipt {id}"));
        Me.Shop.AddShopOffer(ShopPackIds.DiedOnBoss);
        Game.Tutorial.SetStepComplete(TutorialUnRowStepIds.TorchesShopClick);
        // The list is emptied first, so the saved tasks are just the two types chosen below.
        Game.Controllers.DailyTasksController.Clear();
        Game.Controllers.DailyTasksController.Tasks.AddRange(
            Game.StaticData.DailyTasks.Where(task =>
                    task.Type is DailyTaskType.CraftActualIngot or DailyTaskType.FindChest
                )
                .Select(task => DailyTask.Create(task))
        );
        // The files are read only after the game has closed, so the snapshot holds what a finished
        // session leaves on disk.
        Run.Close();
        return new DirectoryInfo(Run.DataDirectory)
            .GetFiles()
            .ToDictionary(file => file.Name, file => File.ReadAllText(file.FullName));
    }

    private void Spoil(string name, Damage damage)
    {
        var document = JToken.Parse(_files[name]);

        // The entries of a list are read by the same code, so they are spoiled together.
        var kinds = ((JContainer)document)
            .Descendants()
            .Where(token => token is not JProperty)
            .GroupBy(token => Regex.Replace(token.Path, @"\[\d+\]", "[*]"));
        // Paths such as A[0].B and A[7].B both become A[*].B. That key is also a valid query for
        // SelectTokens, so one launch covers all the entries.
        foreach (var kind in kinds)
        {
            // No value for any token of the kind means the damage does not apply there, and the
            // launch is saved.
            if (kind.Select(token => BadValue(token, damage)).FirstOrDefault(value => value != null) is not { } value)
                continue;
            // A fresh copy for each kind keeps the changes apart, so a failure points to one path.
            var copy = document.DeepClone();
            // The matches are collected first, because removing or replacing tokens while the
            // query still walks the tree would disturb it.
            foreach (var token in copy.SelectTokens(kind.Key).ToList())
            {
                if (damage == Damage.Missing)
                    token.Parent?.Remove();
                else if (BadValue(token, damage) is { } bad)
                    token.Replace(bad);
            }
            // Only the first bad value is named, though entries may get different ones, as with
            // Flipped.
            var change = damage == Damage.Missing ? "no " + kind.Key : $"{kind.Key} = {value.ToJson(indented: false)}";
            Try(name, change, copy.ToString());
        }

        // The loop spoils ids one path at a time. Here the ore is renamed throughout the text,
        // keys included, so the entries agree on an id the game does not know.
        if (damage == Damage.UnknownId)
            Try(name, "unknown ore", _files[name].Replace(Ore, "unknown"));
        AssertNoFailures();
    }

    /// <summary>
    /// Returns null where the damage does not fit the token. WrongType stops at three ancestors:
    /// under a root object, a top-level value has 2 (property, root) and an entry of a top-level
    /// list has 3, while a value one object deeper has 4 and is left alone. For Missing the result
    /// only marks the token as removable, and Spoil takes out the whole property.
    /// </summary>
    private static JToken? BadValue(JToken token, Damage damage) =>
        (damage, token.Type) switch
        {
            (Damage.Null, not (JTokenType.Integer or JTokenType.Boolean)) => JValue.CreateNull(),
            (Damage.WrongType, not JTokenType.String) when token.Ancestors().Count() <= 3 => new JValue("text"),
            (Damage.UnknownId, JTokenType.String) => new JValue("unknown"),
            (Damage.Negative, JTokenType.Integer) => new JValue(-1),
            (Damage.Largest32, JTokenType.Integer) => new JValue(int.MaxValue),
            (Damage.Smallest64, JTokenType.Integer) => new JValue(long.MinValue),
            (Damage.Smallest64, JTokenType.Date) => new JValue(DateTime.MinValue),
            (Damage.Largest64, JTokenType.Integer) => new JValue(long.MaxValue),
            (Damage.Largest64, JTokenType.Date) => new JValue(DateTime.MaxValue),
            (Damage.Flipped, JTokenType.Boolean) => new JValue(!token.Value<bool>()),
            (Damage.Missing, _) when token.Parent is JProperty => JValue.CreateNull(),
            (Damage.Emptied, JTokenType.Array) when token.HasValues => new JArray(),
            // Two entries with one id, or two records of one tier.
            (Damage.Doubled, JTokenType.Array) when token.HasValues => new JArray(
                token.Children().Concat(token.Children())
            ),
            _ => null,
        };

    private void Try(string name, string change, string text, bool isKeptAside = false) =>
        Try(name, change, Encoding.UTF8.GetBytes(text), isKeptAside);

    /// <summary>A file that was damaged is kept aside once, as it was, whatever the game made of it.</summary>
    private void Try(string name, string change, byte[] content, bool isKeptAside = false)
    {
        // Whatever is thrown joins the errors logged by the host, so both are reported in the same
        // way and the next change still gets its turn.
        try
        {
            StartWith(name, content);
            // An empty nickname at tutorial step 0 means the profile was given up and a new player
            // started. The old bytes must then lie in the first copy.
            if (name == Player.FileName && Me.Nickname == "" && Me.TutorialStepId == 0)
            {
                Assert.Equal(content, File.ReadAllBytes(ProfilePath + ".damaged-1"));

                // Setting the file aside logs the reason.
                Assert.True(Run.Host.Errors.TryDequeue(out _));
            }
            else if (Run.Scene == ScenesNames.Village)
            {
                LookRound();
            }

            if (App.Existing is { HasPlayer: true })
            {
                // This check also adds to the balances, so the save that follows writes amounts
                // already pushed to their limits.
                AssertNoBalanceIsNegative();
                Me.Save();
            }
            // Flushing before the directory is listed lets copies made during the save count as
            // well.
            Application.Files.Flush();
            var copies = Directory.GetFiles(Run.DataDirectory, $"{name}.damaged-*");
            // The comparison demands exactly one copy with the same bytes. A second copy fails
            // even if it is identical.
            if (isKeptAside || copies.Length > 0)
                Assert.Equal([content], copies.Select(File.ReadAllBytes));
        }
        catch (Exception exception)
        {
            Run.Host.Errors.Enqueue(exception.ToString());
        }

        // A document that cannot be read says so, once.
        var errors = Run.Host.Errors.ToList();
        // Only the first such message is taken out, so a repeated one remains and counts as a
        // failure.
        if (errors.FindIndex(error => error.StartsWith($"Cannot read {name},")) is >= 0 and var known)
            errors.RemoveAt(known);
        // At most one error is kept per change, which keeps the report short when one fault causes
        // many.
        _failures.AddRange(errors.Take(1).Select(error => $"{name} {change}: {error}"));
        Run.Host.Errors.Clear();
    }

    private void StartWith(string name, byte[] content)
    {
        // The game is closed before its directory is deleted, and the clock is set before the
        // launch, so no run inherits anything from the one before.
        Run.Close(kill: true);
        Directory.Delete(Run.DataDirectory, recursive: true);
        Directory.CreateDirectory(Run.DataDirectory);
        foreach (var (sound, text) in _files)
            File.WriteAllText(Path.Combine(Run.DataDirectory, sound), text);
        // Written last, over the good version, so this is the only damaged file.
        File.WriteAllBytes(Path.Combine(Run.DataDirectory, name), content);

        Run.Host.UtcNow = HeadlessHost.DefaultStart.AddMinutes(10);
        Run.Launch();
        // Damage can lose the accepted agreements, so this scene may or may not appear.
        if (Run.Scene == ScenesNames.Agreements)
        {
            Run.Click("agreements_accept_button");
            Run.WaitForScene(ScenesNames.EntryPoint);
        }
        Run.Find<EntryPointSceneController>().OnClickPlay();
        StepUntil(() => Run.Scene != ScenesNames.EntryPoint && !SceneManager.Instance.IsLoading);
    }

    /// <summary>Opens everything that shows saved values.</summary>
    private void LookRound()
    {
        Peek<WindowInventory>();
        Peek<WindowWorkshop>();
        Peek<WindowBlacksmith>();
        Peek<WindowTorchesMerchant>();
        Peek<WindowUpgrade>();
        Peek<WindowGift>();
        Peek<WindowSettings>();
        Peek<WindowLeaderBoard>();
        Peek<WindowDailyTasksQuest>(board => board.OpenLastTab(), board => board.OpenQuests());
        Peek<WindowShop>(
            shop => shop.OpenOffer(),
            shop => shop.OpenSalePack(),
            shop => shop.OpenGold(),
            shop => shop.OpenCrystals(),
            shop => shop.OpenBoost()
        );
        // The damaged list may be empty, in which case the chest window is skipped.
        foreach (var chest in Me.Burglar.Chests.Take(1))
            Peek<WindowChestInfo>(window => window.Initialize(chest));

        // Even a damaged profile must offer a first tier with a mine, or the indexer throws and
        // the change is reported.
        Game.Select(Me.Dungeon.Tiers[0], Me.Dungeon.Tiers[0].Mines[0]);
        foreach (
            var scene in new[] { ScenesNames.Tiers, ScenesNames.AutoMiner, ScenesNames.PvpArena, ScenesNames.Mine }
        )
        {
            SceneManager.Instance.LoadScene(scene);
            StepUntil(() => !SceneManager.Instance.IsLoading);
        }
    }

    /// <summary>As loaded, and after a gain on top, which must not wrap round at the largest amount.</summary>
    private static void AssertNoBalanceIsNegative()
    {
        AssertNoneNegative("as loaded");
        // The loop walks a copy, since adding may change the list it came from.
        foreach (var currency in Me.Wallet.Currencies.ToList())
            Me.Wallet.Add(currency.Type, 1000, IncomeSourceType.FromCheating);
        foreach (var item in Me.Inventory.Items.ToList())
            Give(item.Id, 1000);
        Me.Artefacts.Add(1000);
        AssertNoneNegative("after a gain");

        static void AssertNoneNegative(string when)
        {
            List<(string Name, long Amount)> balances =
            [
                .. Me.Wallet.Currencies.Select(currency => (currency.Type.ToString(), currency.Amount)),
                .. Me.Inventory.Items.Select(item => (item.Id, (long)item.Amount)),
                ("artefacts", Me.Artefacts.Amount),
            ];
            Assert.True(balances.TrueForAll(balance => balance.Amount >= 0), $"{when}: {string.Join(", ", balances)}");
        }
    }

    /// <summary>
    /// Each page gets a step of its own, so errors raised while it is shown come out before the
    /// next one opens. The window is destroyed at the end and does not stay open under the next.
    /// </summary>
    private void Peek<T>(params Action<T>[] pages)
        where T : WindowBase, new()
    {
        var window = WindowManager.Instance.Show<T>();
        foreach (var open in pages)
        {
            open(window);
            Step();
        }
        Step();
        WindowManager.Instance.Close(window, withDestroy: true);
    }

    /// <summary>
    /// The limit is 20 seconds of game time, or 80 steps, not real time. The condition is tested
    /// before the first step, so nothing runs if it already holds. Inside Try, the failed assertion
    /// becomes an entry in the report.
    /// </summary>
    private void StepUntil(Func<bool> condition)
    {
        for (var elapsed = 0f; !condition(); elapsed += LongFrame)
        {
            Assert.True(elapsed < 20, $"Stuck in {Run.Scene}");
            Step();
        }
    }

    // Past the driver, which would stop at the first error.
    private void Step()
    {
        Run.Host.UtcNow += TimeSpan.FromSeconds(LongFrame);
        Run.Stage.Step(LongFrame);
    }

    /// <summary>
    /// Try swallows exceptions, so a test that left this call out would pass whatever happened.
    /// </summary>
    private void AssertNoFailures() => Assert.True(_failures.Count == 0, string.Join("\n\n", _failures));
}
