/// <summary>The settings that are stored beside the progress record.</summary>
public static class PrefsData
{
    private const string VolumeKey = "VOLKEY";
    private const string VibrationKey = "VIBRATIONKEY";
    private const string NextLevelKey = "NLEVELKEY";

    /// <summary>The master volume, 0 to 1.</summary>
    public static float Volume
    {
        get => Maths.Clamp01(Preferences.GetFloat(VolumeKey, 1));
        set
        {
            Preferences.SetFloat(VolumeKey, Maths.Clamp01(value));
            Preferences.Flush();
        }
    }

    public static bool Vibration
    {
        get => Preferences.HasKey(VibrationKey) ? Preferences.GetInt(VibrationKey) > 0 : Vibration = true;
        set
        {
            Preferences.SetInt(VibrationKey, value ? 1 : 0);
            Preferences.Flush();
        }
    }

    /// <summary>The level that the loading screen loads; the first one when what is stored names no level.</summary>
    public static string NextLevel
    {
        get => StoredLevel ?? SaveGameManager.FirstLevel;
        set
        {
            Preferences.SetString(NextLevelKey, value?.Replace('_', '-') ?? "");
            Preferences.Flush();
        }
    }

    /// <summary>The level last asked for, when it is one of the game's levels: the progress record names the same one.</summary>
    public static string? StoredLevel =>
        Preferences.GetString(NextLevelKey).Replace('_', '-') is var name && SaveGameManager.IsMainLevel(name) ? name : null;
}
