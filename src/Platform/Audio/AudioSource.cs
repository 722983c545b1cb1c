namespace Tavren.Platform;

/// <summary>Plays its clip, and any number of one-shots over it. Disabling it or its object stops them all.</summary>
public sealed class AudioSource : Component
{
    /// <summary>A factor on speed and pitch together.</summary>
    public float Pitch = 1;

    /// <summary>Repeats <see cref="Clip"/>; one-shots never repeat.</summary>
    public bool Loop;

    public bool Mute;
    public bool PlayOnEnable;
    public bool IgnoreListenerPause;

    /// <summary>Music is turned down while a cue sounds.</summary>
    public AudioBus Bus;

    /// <summary>
    /// Makes this source a cue: while it sounds, the music gives way by this many decibels, and comes back as it dies away. A sound that
    /// must be heard, a danger or an answer to the player's touch, is a cue.
    /// </summary>
    public float Duck;

    private readonly List<Voice> _Voices = [];
    private Voice? _ClipVoice;
    private double _Cue;
    private long _CueLastFrame;

    /// <summary>Another clip ends the one that plays, and starts from its own beginning.</summary>
    [Authored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, _Cue) = (value, 0);
            Finish(static (source, voice) => voice == source._ClipVoice || voice.IsPaused);
        }
    }

    /// <summary>From 0 to 1; it applies to one-shots too.</summary>
    [Authored]
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>True while the clip or a one-shot sounds or is scheduled, unless this source is paused.</summary>
    public bool IsPlaying
    {
        get
        {
            lock (Mixer.Gate)
                return _Voices.Exists(static voice => !voice.IsFinished && !voice.IsPaused);
        }
    }

    /// <summary>The position in the clip, in seconds. One set before playing is where playing starts, even after a stop.</summary>
    public float Time
    {
        get => Clip is null ? 0 : (float)(Position / Clip.Frequency);
        set => Position = Math.Round((double)value * (Clip?.Frequency ?? 0));
    }

    private static Mixer Mixer => Engine.Current.Mixer;

    private Voice? LiveClipVoice => _ClipVoice is { IsFinished: false } ? _ClipVoice : null;

    private double Cue => Platform.Time.Frame <= _CueLastFrame ? _Cue : 0;

    private double Position
    {
        get
        {
            lock (Mixer.Gate)
                return LiveClipVoice?.Position ?? Cue;
        }
        set
        {
            lock (Mixer.Gate)
            {
                // A playing clip moves on from the new position, so only a restart in this same frame still means it.
                _Cue = Math.Clamp(value, 0, Clip?.Samples ?? 0);
                _CueLastFrame = LiveClipVoice is null ? long.MaxValue : Platform.Time.Frame;
                LiveClipVoice?.Seek(_Cue);
            }
        }
    }

    /// <summary>Resumes a paused source, with whatever was left of its schedule; otherwise starts the clip afresh.</summary>
    public void Play()
    {
        lock (Mixer.Gate)
        {
            if (_Voices.Exists(static voice => voice.IsPaused && !voice.IsFinished))
                _Voices.ForEach(static voice => voice.IsPaused = false);
            else
                PlayScheduled(0);
        }
    }

    /// <summary>Starts the clip at a time of <see cref="Audio.Clock"/>, to the sample. A time that has passed means now.</summary>
    public void PlayScheduled(double time)
    {
        if (Clip is null || !IsAttached)
            return;

        lock (Mixer.Gate)
        {
            _ClipVoice?.IsFinished = true;
            _ClipVoice = new Voice(this, Clip, volume: 1, isOneShot: false) { FramesToStart = Mixer.FramesUntil(time) };
            _ClipVoice.Seek(Cue);
            _Cue = 0;
            Start(_ClipVoice);
        }
    }

    /// <summary>Ends the playing or scheduled clip at a time of <see cref="Audio.Clock"/>, to the sample.</summary>
    public void SetScheduledEndTime(double time)
    {
        lock (Mixer.Gate)
            LiveClipVoice?.FramesToEnd = Mixer.FramesUntil(time);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is null || !IsAttached)
            return;

        lock (Mixer.Gate)
            Start(new Voice(this, clip, volume > 0 ? volume : 0, isOneShot: true));
    }

    public void Pause()
    {
        lock (Mixer.Gate)
            _Voices.ForEach(static voice => voice.IsPaused = true);
    }

    /// <summary>Ends the clip, its schedule and the one-shots.</summary>
    public void Stop() => Finish(static (_, _) => true);

    internal override void Detach() => Stop();

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    private void Start(Voice voice)
    {
        _Voices.RemoveAll(static old => old.IsFinished);
        _Voices.Add(voice);
        Mixer.Add(voice);
    }

    private void Finish(Func<AudioSource, Voice, bool> isMeant)
    {
        lock (Mixer.Gate)
        {
            foreach (var voice in _Voices)
                voice.IsFinished |= isMeant(this, voice);
        }
    }
}
