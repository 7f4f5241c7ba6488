using Newtonsoft.Json.Linq;

namespace Vantorel.Tests;

/// <summary>A player past the tutorial who has nothing yet but 3500 gold and 20 crystals, with no scene around them.</summary>
public abstract class ProfileTest : IDisposable
{
    protected const string Ore = "stone_ore";
    protected const string Ingot = "stone_ingot";

    /// <summary>Written by version 1.0.0. Never regenerate it: it stands for the saves on players' disks.</summary>
    protected static readonly string OldProfile = File.ReadAllText(
        Path.Combine(AppContext.BaseDirectory, "Fixtures", "profile-1.0.0.txt")
    );

    protected TestGame Run { get; } =
        TestGame.Blank(Profiles.New.AtTutorialStep(TutorialStepIds.EnterSecondTierTutorialStep));

    protected static Player Me => Game.Player;
    protected static long Gold => Me.Wallet.GetExistAmount(CurrencyType.Gold);
    protected static long Crystals => Me.Wallet.GetExistAmount(CurrencyType.Crystals);
    protected string ProfilePath => Path.Combine(Run.DataDirectory, Player.FileName);

    /// <summary>The texts of the profiles that were set aside, oldest first.</summary>
    protected string[] Copies =>
        [.. Directory.GetFiles(Run.DataDirectory, $"{Player.FileName}.damaged-*").Order().Select(File.ReadAllText)];

    public virtual void Dispose() => Run.Dispose();

    protected static int Held(string id) => Me.Inventory.GetExistAmount(id);

    protected static void Give(string id, int amount) =>
        Me.Inventory.Add(new Item(id, amount), IncomeSourceType.FromMining);

    protected static void SetBalance(CurrencyType type, long amount)
    {
        Me.Wallet.SubsTractCurrency(type, Me.Wallet.GetExistAmount(type));
        Me.Wallet.Add(type, amount, IncomeSourceType.FromCheating);
    }

    /// <summary>Gives the ore for so many ingots and loads it into the first slot.</summary>
    protected static void Smelt(int units)
    {
        var recipe = Me.Workshop.Recipes.First(recipe => recipe.StaticRecipe.Id == Ingot);
        Give(Ore, units * recipe.StaticRecipe.Ingredient1Amount);
        Me.Workshop.Slots[0].Start(recipe, units);
    }

    /// <summary>Collects the events of this type from now on.</summary>
    protected static List<object> Record<T>(List<object>? heard = null)
        where T : notnull
    {
        heard ??= [];
        EventManager.Instance.Subscribe<T>(e => heard.Add(e));
        return heard;
    }

    /// <summary>Moves the wall clock on, and waits for the game's clock to notice.</summary>
    protected void Pass(TimeSpan time)
    {
        var due = Run.Host.UtcNow += time;
        Run.WaitUntil(() => TimeManager.Instance.Now >= due);
    }

    protected void Relaunch(TimeSpan away = default, Action<JObject>? edit = null)
    {
        Run.Close();
        if (edit is not null)
        {
            var file = JObject.Parse(File.ReadAllText(ProfilePath));
            edit(file);
            File.WriteAllText(ProfilePath, file.ToString());
        }

        Run.Host.UtcNow += away;
        Run.LaunchBlank();
    }

    protected void WatchVideo(Action request)
    {
        var isWatched = false;
        Game.Ads.OnRewardedVideoCompleted += (_, isShowed, _, _) => isWatched = isShowed;
        request();
        Run.WaitUntil(() => isWatched);
    }
}

internal static class JsonEditing
{
    /// <summary>Replaces the value at a path such as "Wallet.Currencies[0].Type".</summary>
    public static void Set(this JToken file, string path, object? value) =>
        (file.SelectToken(path) ?? throw new ArgumentException($"No {path}")).Replace(
            value is null ? JValue.CreateNull() : JToken.FromObject(value)
        );
}
