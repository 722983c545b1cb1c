namespace Tavren.Framework.Audio;

/// <summary>Selects one of the volumes of the settings.</summary>
public enum SoundCategory
{
    None,
    FX,
    Music,
    Voice,
    Cinematic,
}
