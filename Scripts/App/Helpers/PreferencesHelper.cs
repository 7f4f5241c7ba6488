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

    public static T LoadDefault<T>(PreferenceKeyType type, T fallback)
        where T : struct => Preferences.GetString(type.ToString()).FromJson<T?>() ?? fallback;
}
