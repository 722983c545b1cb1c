using Tavren.Framework.IO;

namespace Tavren.Framework;

/// <summary>
/// The player's settings for sound, picture and input. A section that a stored text lacks stays as it is; one that it has starts from
/// empty values, not from the defaults.
/// </summary>
[StoredRecord(AfterLoad = nameof(Build))]
public partial class Settings : ISavable
{
    private bool _IsDirty;

    public Settings()
    {
        SetDefaultAudioSettings();
        SetDefaultQualitySettings();
        SetDefaultInputSettings();
        Build();
        SetAsClean();
    }

    public enum AntiAliasing
    {
        None = 0,
        TwoXSampling = 2,
        FourXSampling = 4,
        EightXSampling = 8,
    }

    public enum ShadowCascades
    {
        None = 0,
        TowCascades = 2,
        FourCascades = 4,
    }

    public enum VSyncCount
    {
        None,
        EveryVBlank,
        EverySecondVBlank,
    }

    [Stored]
    public AudioSettings Audio { get; set => (field, _IsDirty) = (value, true); } = new();
    [Stored]
    public QualitySettings Quality { get; set => (field, _IsDirty) = (value, true); } = new();
    [Stored]
    public InputSettings Input { get; set => (field, _IsDirty) = (value, true); } = new();

    public virtual bool IsDirty => _IsDirty || Audio.IsDirty || Quality.IsDirty || Input.IsDirty;

    public static Settings CreateSettings() => new();

    public virtual void SetAsClean()
    {
        _IsDirty = false;
        Audio.SetAsClean();
        Quality.SetAsClean();
        Input.SetAsClean();
    }

    /// <summary>Stores a value, and tells whether that changed anything.</summary>
    private static bool Change<T>(ref T stored, T value)
    {
        var differs = !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
        return differs;
    }

    private void Build()
    {
        Quality.CopyNewValues();
        Input.Build(CreateInputKeys());
    }
}
