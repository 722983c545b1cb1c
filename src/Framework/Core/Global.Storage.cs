/*
 * Writes the settings to preferences or an XML file and loads them back into the existing Settings
 * object; subclasses redirect either store by overriding its key or path.
 */
using Tavren.Framework.IO;

namespace Tavren.Framework;

public partial class Global
{
    protected virtual string SettingsKey => "KEY_SETTINGS";
    protected virtual string SettingsFile => Path.Combine(App.DataFolder, "Settings.xml");

    public void SaveSettingsToPrefs(string? password = null) => PCSaveGame.SaveXmlToPrefs(Settings, SettingsKey, password);

    public void LoadSettingsFromPrefs(string? password = null)
    {
        // Only a null password looks the key up in Preferences; otherwise SecurePlayerPrefs is
        // asked. Without the key, Settings stays as it is.
        if (password is null ? Preferences.HasKey(SettingsKey) : SecurePlayerPrefs.HasKey(SettingsKey))
            PCSaveGame.LoadXmlFromPrefs(Settings, SettingsKey, password);
    }

    public void SaveSettingsToFile(string? password = null) => PCSaveGame.SaveToXmlFile(Settings, SettingsFile, password);

    /// <summary>A file that cannot be read is logged, and the settings keep what was read until then.</summary>
    public void LoadSettingsFromFile(string? password = null)
    {
        // A missing file, as before the first save, is no error and logs nothing.
        if (!File.Exists(SettingsFile))
            return;

        try
        {
            PCSaveGame.LoadFromXmlFile(Settings, SettingsFile, password);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }
}
