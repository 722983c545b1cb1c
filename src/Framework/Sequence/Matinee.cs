namespace Tavren.Framework.Sequence;

/// <summary>Plays the tracks on and under its object along one time line: a cut scene, or any timed sequence.</summary>
public class Matinee : DynamicBehaviour
{
    /// <summary>Kept for an editing tool.</summary>
    public float[] EditorData = [];

    public float EndTime = 5;
    public bool Loop;

    /// <summary>Below 0 it plays backwards.</summary>
    public float Speed = 1;

    /// <summary>Playing it sets <see cref="Global.CutSceneEnable"/>.</summary>
    public bool Cutscene = true;

    public bool RealTime;

    private Track[] _Tracks = [];
    private double _LastTime;

    /// <summary>The play head has passed the end; the tracks get that one last look before the next step stops it.</summary>
    private bool _NextStop;

    public event EventHandler? PlaybackChanged;

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    public float PlaybackTime { get; private set; }

    /// <summary>Starts from wherever the play head is, or resumes.</summary>
    public void Play()
    {
        if (IsPlaying && !IsPaused)
            return;

        _LastTime = Time.Real;
        Global.CutSceneEnable = Cutscene;
        if (IsPaused)
            Array.ForEach(_Tracks, track => track.Resume());
        SetState(isPlaying: true, isPaused: false);
    }

    public void Pause()
    {
        if (!IsPlaying || IsPaused)
            return;

        Array.ForEach(_Tracks, track => track.Pause());
        SetState(isPlaying: true, isPaused: true);
    }

    public void Stop(bool rollBack)
    {
        if (!IsPlaying)
            return;

        if (rollBack)
            Rollback();
        Array.ForEach(_Tracks, track => track.Stop());
        if (Cutscene)
            Global.CutSceneEnable = false;
        SetState(isPlaying: false, isPaused: false);
    }

    /// <summary>Moves the play head without firing what lies between.</summary>
    public void Seek(float seekTime) => JumpTo(Maths.Clamp(seekTime, 0, EndTime));

    public void Rollback() => Array.ForEach(_Tracks, track => track.Rollback());

    /// <summary>Ends the time line with the last of its content.</summary>
    public void CalEndTime() => EndTime = _Tracks.Select(track => track.MaxTime).Append(Track.ShortestSpan).Max();

    public void GetTimeBounds(out float minTime, out float maxTime)
    {
        (minTime, maxTime) = _Tracks.Length == 0 ? (0, 1) : (float.MaxValue, float.MinValue);
        foreach (var track in _Tracks)
        {
            track.GetTimeBounds(out var min, out var max);
            (minTime, maxTime) = (MathF.Min(minTime, min), MathF.Max(maxTime, max));
        }
    }

    protected virtual void OnPlaybackChanged() => PlaybackChanged?.Invoke(this, EventArgs.Empty);

    protected override void OnCreated()
    {
        base.OnCreated();
        Enabled = false;
        _Tracks = GetComponentsInChildren<Track>();
    }

    protected override void OnFrame()
    {
        if (!Global.IsGamePaused && IsPlaying && !IsPaused)
            StepForward(RealTime ? (float)(Time.Real - _LastTime) : Time.Delta);
        _LastTime = Time.Real;
    }

    private void SetState(bool isPlaying, bool isPaused)
    {
        (IsPlaying, IsPaused, _NextStop) = (isPlaying, isPaused, false);
        Enabled = isPlaying && !isPaused;
        OnPlaybackChanged();
    }

    private void JumpTo(float time)
    {
        foreach (var track in _Tracks)
            track.Seek(time);
        PlaybackTime = time;
    }

    private void StepForward(float step)
    {
        PlaybackTime += Speed * step;
        if (_NextStop)
            Stop(rollBack: false);

        if (Speed > 0 ? PlaybackTime >= EndTime : Speed < 0 && PlaybackTime <= 0)
        {
            _NextStop = !Loop;
            if (Loop)
                JumpTo(PlaybackTime - MathF.Sign(Speed) * EndTime);
        }

        if (!IsPlaying)
            return;

        foreach (var track in _Tracks)
            track.Evaluate(PlaybackTime);
    }
}
