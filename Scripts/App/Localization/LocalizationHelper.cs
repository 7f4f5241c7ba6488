namespace Vantorel.Deepward;

/// <summary>Turns keys into texts: from the chosen language, and failing that from the computer's own.</summary>
public static class LocalizationHelper
{
    public const string MissingTextPrefix = "No localization for key: ";
    public const string InvalidKeyText = "Invalid localization key";

    private const string TablesFolder = "FileData/Language/BuildInLocalization/";

    public static readonly LocalizationData English = Read(SystemLanguage.English);
    public static readonly LocalizationData Russian = Read(SystemLanguage.Russian);

    /// <summary>The languages that can be chosen; the first is the default.</summary>
    public static IReadOnlyList<LocalizationData> Tables { get; } = [English, Russian];

    private static LocalizationData BuiltIn => GetSystemLanguage() == SystemLanguage.Russian ? Russian : English;

    // The terms come up before there is an application to choose a language.
    private static LocalizationData Chosen => App.Existing?.CurrentLocalizationData ?? BuiltIn;

    public static string Localized(this string? key) => GetLocale(key);

    /// <summary>For callers that pass either a key or a finished text.</summary>
    public static string LocalizedIf(this string text, bool isKey) => isKey ? GetLocale(text) : text;

    /// <summary>The text with its {0}, {1}... filled in, whole numbers written as counts.</summary>
    public static string Localized(this string? key, params ReadOnlySpan<object?> values) =>
        string.Format(Counts.Filler, GetLocale(key), values);

    public static string GetLocale(string? key) => Chosen.Find(key ?? "") ?? GetBuildInLocale(key);

    public static string GetBuildInLocale(string? key) =>
        string.IsNullOrEmpty(key) ? InvalidKeyText : BuiltIn.Find(key) ?? MissingTextPrefix + key.ToLowerInvariant();

    public static bool IsLocaleExist(string? key) =>
        !string.IsNullOrEmpty(key) && (Chosen.Find(key) ?? BuiltIn.Find(key)) is not null;

    public static SystemLanguage GetCurrentLanguage() => Enum.Parse<SystemLanguage>(Chosen.Code);

    public static SystemLanguage GetSystemLanguage() => ParseLanguage(Application.SystemLanguage);

    /// <summary>The language of exactly that name, else English.</summary>
    public static SystemLanguage ParseLanguage(string? name) =>
        name is not null && Enum.IsDefined(typeof(SystemLanguage), name)
            ? Enum.Parse<SystemLanguage>(name)
            : SystemLanguage.English;

    public static string ToCountryCode(SystemLanguage language) => CountryCodes.Of(language);

    private static LocalizationData Read(SystemLanguage language) =>
        Assets.ReadText(TablesFolder + language).FromJson<LocalizationData>()
        ?? throw new InvalidDataException($"The {language} texts are empty");
}
