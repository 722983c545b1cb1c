using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>Sums all playing sources into stereo on a sample clock. A device may read from its own thread while the game runs.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int BlockFrames = 512;

    /// <summary>A sudden step in the waveform is cancelled, then let through at this rate a frame: too slowly to click.</summary>
    private const float JumpDecay = 0.99f;

    private const float Inaudible = 1e-6f;

    private readonly List<Voice> _Voices = [];
    private readonly Limiter _Limiter = new();

    /// <summary>One longer than a block, for a sound that ends exactly with it.</summary>
    private readonly Vector2[] _Jumps = new Vector2[BlockFrames + 1];

    private Vector2 _Smoothing;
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

            EndBlock(frames, IsPaused);
        }
    }

    /// <summary>A time that has passed means now.</summary>
    internal long FramesUntil(double time) => Math.Max(0, (long)Math.Round(Math.Max(0, time) * SampleRate) - _Frames);

    internal void Add(Voice voice) => _Voices.Add(voice);

    private void MixBlock(Span<Vector2> mix)
    {
        var isPaused = IsPaused;
        mix.Clear();
        foreach (var voice in _Voices)
        {
            if (voice.IsHeld(isPaused))
                voice.FallSilent(_Jumps);
            else
                voice.Mix(mix, _Jumps);
        }

        Master(mix);
        EndBlock(mix.Length, isPaused);
    }

    private void Master(Span<Vector2> mix)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            _Smoothing = _Smoothing * JumpDecay - _Jumps[i];
            var frame = (mix[i] + _Smoothing) * Volume;
            mix[i] = _Limiter.Next(SpeakerMode == SpeakerMode.Mono ? new Vector2((frame.X + frame.Y) / 2) : frame);
        }

        var carried = _Jumps[mix.Length];
        Array.Clear(_Jumps);
        _Jumps[0] = carried;
        if (_Smoothing.Length() < Inaudible)
            _Smoothing = Vector2.Zero;
    }

    private void EndBlock(int frames, bool isPaused)
    {
        _Voices.RemoveAll(static voice => voice.IsFinished);
        if (!isPaused)
            Volatile.Write(ref _Frames, _Frames + frames);
    }
}
