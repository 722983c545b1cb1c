namespace Tavren.Framework.Audio;

/// <summary>The pitch of all sound in the scene, which <see cref="PitchListener"/>s apply to their sources.</summary>
[OneInstance]
public partial class PitchController : DynamicBehaviour
{
    public SmoothingParameters PitchSmoothing = new();

    private Smoothing _PitchSmoothing;
    private TimeWatch _PitchTimeTW;
    private float _PrePitch;

    /// <summary>Reads the pitch reached so far; setting it gives the pitch to glide to.</summary>
    public float Pitch { get => _PitchSmoothing.Current; set => _PitchSmoothing.Target = value; }

    /// <summary>Glides to a pitch, and back to the present one after <paramref name="length"/> seconds.</summary>
    public void Change(float targetPitch, float length, bool realtime)
    {
        _PrePitch = Pitch;
        Pitch = targetPitch;
        _PitchTimeTW.Begin(length, realtime);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance is not null)
            Log.Warning("More than one instance of PitchController found.");
        Instance = this;
        _PitchSmoothing.Reset(1);
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (_PitchTimeTW.IsEnabledAndOver)
        {
            Pitch = _PrePitch;
            _PitchTimeTW.End();
        }
        _PitchSmoothing.Update(PitchSmoothing);
        base.OnFrame();
    }
}
