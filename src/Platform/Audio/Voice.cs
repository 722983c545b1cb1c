using System.Buffers;

namespace Tavren.Platform;

/// <summary>
/// One playing of a clip, touched only under the mixer's lock. Its schedule is kept as countdowns, so that a pause holds that too.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    private const float HighestPitch = 4;

    /// <summary>Interpolation looks one sample back and two ahead.</summary>
    private const int Margin = 4;

    private const float FadeInFrames = 256;

    /// <summary>A cue at this peak level or above asks for its whole dip; a quieter one, as its tail dies away, for a share of it.</summary>
    private const float FullDuckLevel = 0.25f;

    /// <summary>How quickly a cue's peak level is let fall, so that it follows the sound's outline and not its every wave.</summary>
    private static readonly float _EnvelopeFall = MathF.Exp(-1 / (0.03f * Mixer.SampleRate));

    private float _Gain;
    private float _Fade = 1;
    private Vector2 _LastOutput;
    private bool _IsSounding;
    private float _Envelope;

    /// <summary>What it reads the clip with, from its first sound until it has finished.</summary>
    private ISampleReader? _Reader;

    /// <summary>In the clip's samples.</summary>
    public double Position { get; private set; }

    public long FramesToStart { get; set; }

    public long FramesToEnd { get; set; } = long.MaxValue;

    public bool IsPaused { get; set; }

    public bool IsFinished { get; set; } = clip.Samples == 0;

    private bool Loops => source.Loop && !isOneShot;

    public AudioBus Bus => source.Bus;

    private double Speed => (source.Pitch > 0 ? Math.Min(source.Pitch, HighestPitch) : 0) * (double)clip.Frequency / Mixer.SampleRate;

    public bool IsHeld(bool listenerPaused) => IsPaused || IsFinished || (listenerPaused && !source.IgnoreListenerPause);

    public void Seek(double position) => Position = Math.Clamp(position, 0, clip.Samples);

    /// <summary>Once it has finished, gives back what it read the clip with, so that another playing can take it.</summary>
    /// <returns>Whether it has finished.</returns>
    public bool Retire()
    {
        if (IsFinished)
        {
            _Reader?.Close();
            _Reader = null;
        }

        return IsFinished;
    }

    /// <summary>Moves on without making sound.</summary>
    public void Skip(int frames) => Advance(frames, Speed, Loops);

    /// <summary>
    /// Adds the next frames to the bus, and to its jumps every sudden step that it makes in the waveform. A cue raises the music's dip in
    /// <paramref name="ducking"/> to its own while it sounds.
    /// </summary>
    public void Mix(Bus bus, Span<float> ducking)
    {
        var mix = bus.Mix[..ducking.Length];
        var jumps = bus.Jumps;
        var (position, speed, loops) = (Position, Speed, Loops);
        var (first, count) = Advance(mix.Length, speed, loops);
        if (count > 0 && speed > 0)
        {
            // A start in mid-clip is faded in, unless it carries on from a sound that ends on this very frame.
            var startsMidway = !_IsSounding && position > 0;
            if (startsMidway && jumps[first] == Vector2.Zero)
                _Fade = 0;

            var opening = Resample(mix.Slice(first, count), ducking.Slice(first, count), position, speed, loops);
            if (startsMidway)
                jumps[first] += opening;
            _IsSounding = true;
        }

        if (FramesToEnd <= 0 || speed == 0)
            FallSilent(jumps[(first + count)..]);
        else if (IsFinished)
            _LastOutput = Vector2.Zero;
    }

    /// <summary>Reports the step down to silence that being stopped or paused makes.</summary>
    public void FallSilent(Span<Vector2> jumps)
    {
        jumps[0] -= _LastOutput;
        (_LastOutput, _IsSounding, _Envelope) = (Vector2.Zero, false, 0);
    }

    private static Vector2 CatmullRom(ReadOnlySpan<Vector2> points, float t)
    {
        var (a, b, c, d) = (points[0], points[1], points[2], points[3]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>Follows the peak level of a cue, and asks for as much of its dip as that level deserves.</summary>
    private void AskForDip(Vector2 frame, ref float ducking, float depth)
    {
        frame = Vector2.Abs(frame);
        _Envelope = MathF.Max(MathF.Max(frame.X, frame.Y), _Envelope * _EnvelopeFall);
        ducking = MathF.Max(ducking, depth * MathF.Min(1, _Envelope / FullDuckLevel));
    }

    /// <summary>Returns the part of the coming frames in which the clip sounds.</summary>
    private (int First, int Count) Advance(int frames, double speed, bool loops)
    {
        var first = (int)Math.Min(FramesToStart, frames);
        var count = (int)Math.Clamp(FramesToEnd - first, 0, frames - first);
        if (!loops && speed > 0)
            count = (int)Math.Min(count, Math.Ceiling((clip.Samples - Position) / speed));

        FramesToStart -= first;
        FramesToEnd -= frames;
        Position += count * speed;
        if (loops)
            Position %= clip.Samples;
        IsFinished = FramesToEnd <= 0 || Position >= clip.Samples;
        return (first, count);
    }

    /// <summary>Returns the first frame that it added. A change of volume is spread over the block, where it makes no click.</summary>
    private Vector2 Resample(Span<Vector2> mix, Span<float> ducking, double position, double speed, bool loops)
    {
        var fraction = position % 1;
        var length = (int)(fraction + mix.Length * speed) + Margin;
        var window = ArrayPool<Vector2>.Shared.Rent(length);
        clip.Read(_Reader ??= clip.Open(), (int)position - 1, window.AsSpan(0, length), loops);

        var gain = source.Mute ? 0 : source.Volume * volume;
        var earlierGain = _IsSounding ? _Gain : gain;
        var opening = Vector2.Zero;
        var duck = source.Duck;
        for (var i = 0; i < mix.Length; i++)
        {
            var at = fraction + i * speed;
            var ramp = (earlierGain + (gain - earlierGain) * (i + 1) / mix.Length) * _Fade;
            _Fade = MathF.Min(1, _Fade + 1 / FadeInFrames);
            mix[i] += _LastOutput = CatmullRom(window.AsSpan((int)at), (float)(at - (int)at)) * ramp;
            if (duck > 0)
                AskForDip(_LastOutput, ref ducking[i], duck);
            if (i == 0)
                opening = _LastOutput;
        }

        _Gain = gain;
        ArrayPool<Vector2>.Shared.Return(window);
        return opening;
    }
}
