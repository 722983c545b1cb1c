using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>
/// Sums all playing sources into stereo on a sample clock. A device may read from its own thread while the game runs.
/// The music has a bus of its own, which the cues turn down while they sound; a limiter keeps the whole below full scale.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    internal const int BlockFrames = 512;

    private readonly List<Voice> _Voices = [];
    private readonly Bus _Effects = new();
    private readonly Bus _Music = new();
    private readonly Ducker _Ducker = new();
    private readonly Limiter _Limiter = new();
    private long _Frames;
    private double _UnskippedFrames;

    /// <summary>Set by a host that calls <see cref="Read"/> itself. Until then the engine moves the mixer on with every frame.</summary>
    public bool IsClaimed { get; set; }

    internal Lock Gate { get; } = new();

    internal float Volume { get; set; } = 1;

    internal bool IsPaused { get; set; }

    internal int PreferredRate { get; set; } = SampleRate;

    internal SpeakerMode SpeakerMode { get; set; } = SpeakerMode.Stereo;

    internal double Clock => (double)Volatile.Read(ref _Frames) / SampleRate;

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            for (var start = 0; start < frames.Length; start += BlockFrames)
                MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
        }
    }

    /// <summary>Lets time pass exactly as <see cref="Read"/> would, without the work of making sound.</summary>
    public void Skip(double seconds)
    {
        lock (Gate)
        {
            _UnskippedFrames += seconds * SampleRate;
            var frames = (int)Math.Round(_UnskippedFrames);
            _UnskippedFrames -= frames;
            foreach (var voice in _Voices)
            {
                if (!voice.IsHeld(IsPaused))
                    voice.Skip(frames);
            }

            _Ducker.Reset();
            EndBlock(frames, IsPaused);
        }
    }

    /// <summary>A time that has passed means now.</summary>
    internal long FramesUntil(double time) => Math.Max(0, (long)Math.Round(Math.Max(0, time) * SampleRate) - _Frames);

    internal void Add(Voice voice) => _Voices.Add(voice);

    private void MixBlock(Span<Vector2> mix)
    {
        var isPaused = IsPaused;
        _Effects.Begin();
        _Music.Begin();
        _Ducker.Begin();
        var ducking = _Ducker.Wanted[..mix.Length];
        foreach (var voice in _Voices)
        {
            var bus = voice.Bus == AudioBus.Music ? _Music : _Effects;
            if (voice.IsHeld(isPaused))
                voice.FallSilent(bus.Jumps);
            else
                voice.Mix(bus, ducking);
        }

        var music = _Music.End(mix.Length);
        _Ducker.Apply(music);
        Master(_Effects.End(mix.Length), music, mix);
        EndBlock(mix.Length, isPaused);
    }

    private void Master(ReadOnlySpan<Vector2> effects, ReadOnlySpan<Vector2> music, Span<Vector2> mix)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            var frame = (effects[i] + music[i]) * Volume;
            mix[i] = _Limiter.Next(SpeakerMode == SpeakerMode.Mono ? new Vector2((frame.X + frame.Y) / 2) : frame);
        }
    }

    private void EndBlock(int frames, bool isPaused)
    {
        _Voices.RemoveAll(static voice => voice.Retire());
        if (!isPaused)
            Volatile.Write(ref _Frames, _Frames + frames);
    }
}
