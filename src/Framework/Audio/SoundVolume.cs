namespace Tavren.Framework.Audio;

/// <summary>Gives its object's audio sources their category's volume each time it is enabled.</summary>
public class SoundVolume : StaticBehaviour
{
    public SoundCategory Category = SoundCategory.FX;
    public float VolumeFactor = 1;

    private AudioSource[] _Audios = [];

    protected override void GetReferences()
    {
        base.GetReferences();
        _Audios = GetComponents<AudioSource>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var volume = Global.Instance?.Settings.Audio.GetVolume(Category) * VolumeFactor ?? 0;
        foreach (var source in _Audios)
            source.Volume = volume;
    }
}
