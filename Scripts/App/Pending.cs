/*
 * Gives the rest of the game static access to the player, the static data and two services, along
 * with singleton managers for time and windows and helpers for JSON and random choice. Time is
 * taken from Clock and chance from Rng.Shared, so neither has a source of its own here.
 */
namespace Vantorel.Deepward;

// TODO: stand-ins for the application shell; this file goes when the shell is there.
public static class Game
{
    public static Player Player => throw new NotImplementedException();
    public static StaticData StaticData => throw new NotImplementedException();
    public static IAnalyticsService Analytics => throw new NotImplementedException();
    public static IAdvertisementService Ads => throw new NotImplementedException();
}

public sealed class Sounds
{
    public static readonly Sounds CrystalsIncome = new();
    public static readonly Sounds PickaxeCreate = new();
    public static readonly Sounds WorkshopSlotSetRecipe = new();

    public void Play() { }
}

public sealed class TimeManager : Singleton<TimeManager>
{
    /// <summary>
    /// In UTC, so compare it with other UTC times: a local time would differ by its zone's offset.
    /// </summary>
    public DateTime Now => Clock.UtcNow;
    public long NowUnixSeconds => 0;
}

public sealed class WindowManager : Singleton<WindowManager>
{
    public T Show<T>() => throw new NotImplementedException();
}

public class WindowBase;

public sealed class WindowShop
{
    public void OpenCrystals() { }
}

public class TutorialStepBase;

public sealed class Product;

internal static class PendingExtensions
{
    public static T? FromJson<T>(this string text) => throw new NotImplementedException();

    public static string ToJson(this object value) => throw new NotImplementedException();

    /// <summary>
    /// The choice depends on the state of the shared generator, not on one kept per list.
    /// </summary>
    public static T RandomElement<T>(this IReadOnlyList<T> items) => Rng.Shared.Pick(items);
}
