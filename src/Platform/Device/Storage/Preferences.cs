using System.Globalization;

namespace Tavren.Platform;

/// <summary>The running engine's preferences. A missing key, or one that holds another kind of value, reads as the default.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Engine.Current.Options.Preferences;

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string defaultValue = "") => Store.Get(key) ?? defaultValue;

    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : defaultValue;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Takes out an entry that cannot be read; a copy of it is written beside the preferences before they go without it.</summary>
    public static void SetAside(string key) => Store.SetAside(key);

    /// <summary>Writes what has changed to the disk.</summary>
    public static void Flush() => Store.Flush();
}
