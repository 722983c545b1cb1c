using System.Globalization;
using Tavren.Framework.IO;

namespace Tavren.Framework;

/// <summary>The player's settings for sound, picture and input.</summary>
public partial class Settings : ISavable
{
    private bool _IsDirty;

    public Settings()
    {
        SetDefaultAudioSettings();
        SetDefaultQualitySettings();
        SetDefaultInputSettings();
        Build();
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

    public AudioSettings Audio { get; set => (field, _IsDirty) = (value, true); } = new();
    public QualitySettings Quality { get; set => (field, _IsDirty) = (value, true); } = new();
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

    public virtual void Save(XmlElement e, XmlSaveStream stream)
    {
        e.AppendChild(stream.Create(nameof(Audio), Audio));
        e.AppendChild(stream.Create(nameof(Quality), Quality));
        e.AppendChild(stream.Create(nameof(Input), Input));
    }

    public virtual void Save(BinarySaveStream stream)
    {
        stream.Write(Audio);
        stream.Write(Quality);
        stream.Write(Input);
    }

    /// <summary>A section that the text lacks stays as it is; one that it has starts from empty values, not from the defaults.</summary>
    public virtual void Load(XmlElement e, XmlLoadStream stream)
    {
        foreach (var child in e)
        {
            switch (child.Name)
            {
                case nameof(Audio): Audio = stream.ReadSavable(child, AudioSettings.CreateAudioSettings); break;
                case nameof(Quality): Quality = stream.ReadSavable(child, QualitySettings.CreateQualitySettings); break;
                case nameof(Input): Input = stream.ReadSavable(child, InputSettings.CreateInputSettings); break;
            }
        }
        Build();
    }

    public virtual void Load(BinaryLoadStream stream)
    {
        Audio = stream.ReadSavable(AudioSettings.CreateAudioSettings);
        Quality = stream.ReadSavable(QualitySettings.CreateQualitySettings);
        Input = stream.ReadSavable(InputSettings.CreateInputSettings);
        Build();
    }

    /// <summary>A member name in any letter case, or any number.</summary>
    private static T LoadEnum<T>(string? str, T defaultValue) where T : struct, Enum =>
        int.TryParse(str, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? (T)Enum.ToObject(typeof(T), number)
            : ValueText.ParseName(str, defaultValue);

    private static T FilterValue<T>(int value, T defaultValue) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), value) ? (T)Enum.ToObject(typeof(T), value) : defaultValue;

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
        SetAsClean();
    }
}
