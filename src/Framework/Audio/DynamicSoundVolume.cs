namespace Tavren.Framework.Audio;

/// <summary>Keeps its object's audio sources at their category's volume as the settings change. The sources start silent.</summary>
public class DynamicSoundVolume : DynamicBehaviour
{
    public SoundCategory Category = SoundCategory.FX;
    public float VolumeFactor = 1;

    /// <summary>Glide to a new volume instead of jumping.</summary>
    public bool FadingEnable;

    public SmoothingParameters Fading = new();

    private Smoothing _Volume;

    public AudioSource? Audio => Audios.FirstOrDefault();
    public AudioSource[] Audios { get; private set; } = [];

    /// <summary>Collects the sources again, after some were added.</summary>
    public void Relink()
    {
        Audios = GetComponents<AudioSource>();
        ApplyVolume();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Relink();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || Global.Instance is null)
            return;

        _Volume.Target = Global.Instance.Settings.Audio.GetVolume(Category) * VolumeFactor;
        if (_Volume.Target != _Volume.Current)
        {
            if (FadingEnable)
                _Volume.Update(Fading);
            else
                _Volume.Current = _Volume.Target;
            ApplyVolume();
        }
        base.OnFrame();
    }

    private void ApplyVolume()
    {
        foreach (var source in Audios)
            source.Volume = _Volume.Current;
    }
}
