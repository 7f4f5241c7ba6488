/*
 * Filters the news by system language and platform, and adds one row per match in the order given.
 */
namespace Vantorel.Deepward;

/// <summary>Lists the news that is meant for this computer's language and platform.</summary>
public sealed partial class WindowNewsReader : WindowBase
{
    public void Initialize(IEnumerable<News>? news)
    {
        // Null leaves the rows already there in place, whereas an empty sequence clears them.
        if (news == null)
            return;

        _newsContainer.ClearChildObjects();
        var language = LocalizationHelper.ToCountryCode(LocalizationHelper.GetSystemLanguage());
        // Platforms are compared as text, case included: "All" matches everywhere, but "all" would
        // be left out.
        string[] platforms = [App.CurrentPlatform.ToString(), nameof(PlatformType.All)];
        foreach (var entry in news.Where(entry => entry.Language == language && platforms.Contains(entry.Platform)))
            _newsContainer.Add(new WindowNewsReaderItem()).Initialize(entry);
    }
}
