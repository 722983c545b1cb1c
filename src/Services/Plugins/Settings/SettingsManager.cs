using System.Globalization;
using Tavren.Framework;

namespace Tavren.Plugins;

/// <summary>The services' build-time configuration, from data/TavrenSettings. What is written at run time stays in memory.</summary>
public sealed class SettingsManager : Asset, ILoadable<SettingsManager>, ISettingsStream
{
    private const string AssetName = "TavrenSettings";

    [Authored] private ObjectDictionary _Entries = [];

    /// <summary>An empty one when there is no such asset.</summary>
    public static SettingsManager Instance => App.Content.Find<SettingsManager>(AssetName) ?? EngineLocal<SettingsManager>.Value;

    /// <summary>Where an authoring tool finds the plug-ins.</summary>
    public string PluginsDirectory { get => GetString(nameof(PluginsDirectory), ""); set => Set(nameof(PluginsDirectory), value); }

    public static SettingsManager? Load(ContentLibrary content, string name) => content.ReadDocument<SettingsManager>($"data/{name}");

    public bool GetBool(string name, bool defaultValue) => Read(name, defaultValue);

    public string GetString(string name, string defaultValue) => _Entries[name] ?? defaultValue;

    public int GetInt(string name, int defaultValue) => Read(name, defaultValue);

    public float GetFloat(string name, float defaultValue) => Read(name, defaultValue);

    public void Set(string name, bool value) => Write(name, value);

    public void Set(string name, string? value)
    {
        if (_Entries[name] != value)
            _Entries[name] = value;
    }

    public void Set(string name, int value) => Write(name, value);

    public void Set(string name, float value) => Write(name, value);

    private T Read<T>(string name, T defaultValue) where T : IParsable<T> =>
        _Entries[name] is { } text ? T.Parse(text, CultureInfo.InvariantCulture) : defaultValue;

    /// <summary>An absent entry counts as false or zero, so writing that adds nothing.</summary>
    private void Write<T>(string name, T value) where T : struct, IParsable<T>, IConvertible
    {
        if (!value.Equals(Read(name, default(T))))
            _Entries[name] = value.ToString(CultureInfo.InvariantCulture);
    }
}
