namespace Tavren.Framework.Audio;

/// <summary>Keeps the audio sources of its object and its active children at the <see cref="PitchController"/>'s pitch.</summary>
public class PitchListener : DynamicBehaviour
{
    private AudioSource[] _AudioSources = [];
    private float _Pitch;

    /// <summary>Collects the sources again, after some were added.</summary>
    public void RelinkAudios() => _AudioSources = GetComponentsInChildren<AudioSource>();

    protected override void OnCreated()
    {
        base.OnCreated();
        RelinkAudios();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (PitchController.Instance is null)
            Log.Warning("There is no instance of PitchController");
        Apply(PitchController.Instance?.Pitch ?? 1);
    }

    protected override void OnFrame()
    {
        if (PitchController.Instance is { } controller && controller.Pitch != _Pitch)
            Apply(controller.Pitch);
        base.OnFrame();
    }

    private void Apply(float pitch)
    {
        _Pitch = pitch;
        foreach (var source in _AudioSources)
            source.Pitch = pitch;
    }
}
