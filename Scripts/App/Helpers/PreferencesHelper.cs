using Newtonsoft.Json;

namespace Vantorel.Deepward;

/// <summary>Small choices and seen-once flags, kept as JSON in the preference store.</summary>
public static class PreferencesHelper
{
    public static void Save(PreferenceKeyType type, object value)
    {
        Preferences.SetString(type.ToString(), value.ToJson());
        Preferences.Save();
    }

    public static bool IsExist(PreferenceKeyType type) => Preferences.Has(type.ToString());

    /// <summary>A value that cannot be read counts as absent.</summary>
    public static T LoadDefault<T>(PreferenceKeyType type, T fallback)
        where T : struct
    {
        try
        {
            return Preferences.GetString(type.ToString()).FromJson<T?>() ?? fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }
}
