namespace Tavren.Framework.Audio;

/// <summary>A stretch of a clip, played on a source of its own. Times in the clip are seconds.</summary>
public class AudioState
{
    /// <summary>A fade that is no longer than this counts as none.</summary>
    public const float MINFADETIME = 0.001f;

    public string Name = "";

    /// <summary>The state that follows without a gap. With none, the clip loops.</summary>
    public string NextState = "";

    public AudioClip? Clip;
    public SoundCategory Category = SoundCategory.Music;
    public AudioTransition[] Transitions = [];

    /// <summary>Where in the clip a waiting transition may leave.</summary>
    public float[] BreakPoints = [];

    public float VolumeFactor = 1;
    public float Begin;
    public float End;

    /// <summary>Its place in an editing tool's graph.</summary>
    public float X;

    /// <inheritdoc cref="X"/>
    public float Y;

    /// <summary>Goes on from where it was left.</summary>
    public bool SaveTime;

    private AudioSource? _Audio;
    private float _FadeInTime;
    private float _FadeOutTime;

    /// <summary>Where a fade-out reaches silence, counted from <see cref="Begin"/>.</summary>
    private float _FadeEndTime;

    private float _SavedTime;

    /// <summary>Its scheduled start on the audio clock.</summary>
    public double StartDspTime { get; private set; }

    public double EndDspTime { get; private set; }

    public bool IsPlaying => _Audio is { Clip: not null, IsPlaying: true };

    public float AudioTime => _Audio?.Time ?? 0;

    private float Length => End - Begin;

    private float Volume =>
        Global.Instance is { } root ? Maths.Clamp01(VolumeFactor * root.Settings.Audio.GetVolume(Category)) : VolumeFactor;

    /// <summary>Takes its source, and brings its times within its clip.</summary>
    public void Validate(AudioSource audio)
    {
        var length = Clip?.Length ?? 0;
        _Audio = audio;
        End = Maths.Clamp(End, 0, length);
        Begin = Maths.Clamp(Begin, 0, End);
        BreakPoints = Array.ConvertAll(BreakPoints, point => Maths.Clamp(point, 0, length));
        SortBreakPoints();
    }

    public void SortBreakPoints() => Array.Sort(BreakPoints);

    /// <summary>Cues the source at the place where it is to start.</summary>
    public void Initialize(bool fadeIn)
    {
        (_FadeInTime, _FadeOutTime, _FadeEndTime) = (0, 0, Length);
        if (_Audio is null || Clip is null)
            return;

        _SavedTime = SaveTime && _SavedTime <= End ? MathF.Max(_SavedTime, Begin) : Begin;
        _Audio.Clip = Clip;
        (_Audio.Time, _Audio.Volume) = (_SavedTime, fadeIn ? 0 : Volume);
    }

    /// <summary>Schedules its start some seconds from now.</summary>
    public void StartTime(double deltaTime, float fadeIn) => StartAt(Platform.Audio.Clock + deltaTime, fadeIn);

    /// <summary>Schedules its start at a time of the audio clock. Joins use this, as the clock can move on between two readings.</summary>
    public void StartAt(double time, float fadeIn)
    {
        if (_Audio is null || Clip is null)
            return;

        _Audio.Stop();
        (_Audio.Loop, _Audio.Clip) = (string.IsNullOrEmpty(NextState), Clip);
        StartDspTime = time;
        EndDspTime = StartDspTime + Length;
        _Audio.PlayScheduled(StartDspTime);
        _FadeInTime = fadeIn > MINFADETIME ? MathF.Min(Length, fadeIn) : 0;
    }

    /// <summary>Schedules its end some seconds from now.</summary>
    public void EndTime(double deltaTime, float fadeOut)
    {
        EndAt(Platform.Audio.Clock + deltaTime);
        if (fadeOut <= MINFADETIME || !IsPlaying)
            return;

        _SavedTime = AudioTime + (float)deltaTime;
        (_FadeOutTime, _FadeEndTime) = (Maths.Clamp((float)deltaTime, 0, fadeOut), _SavedTime - Begin);
    }

    /// <summary>Schedules its end, without a fade, at a time of the audio clock.</summary>
    public void EndAt(double time)
    {
        (EndDspTime, _FadeOutTime, _FadeEndTime) = (time, 0, Length);
        _Audio?.SetScheduledEndTime(time);
    }

    public void Stop()
    {
        if (IsPlaying)
            _SavedTime = AudioTime;
        _Audio?.Stop();
    }

    /// <summary>Sets the source's volume for this point of its fades.</summary>
    public void Update(float volumeFactor)
    {
        if (!IsPlaying)
            return;

        // A fade-in that is over is forgotten, or a looping clip would fade in again on every round.
        var time = AudioTime - Begin;
        if (time >= _FadeInTime)
            _FadeInTime = 0;

        var fade = _FadeInTime > MINFADETIME ? time / _FadeInTime
            : _FadeOutTime > MINFADETIME ? (_FadeEndTime - time) / _FadeOutTime
            : 1;
        _Audio!.Volume = Volume * volumeFactor * Maths.Clamp01(fade);
    }

    internal float TimeToLeave(AudioTransition transition)
    {
        var (position, earliest) = (AudioTime, AudioTime + transition.FadeOut);
        var exit = transition.WaitForBreakPoint ? BreakPoints.FirstOrDefault(point => point >= earliest, End) : MathF.Min(earliest, End);
        return MathF.Max(0, exit - position);
    }
}
