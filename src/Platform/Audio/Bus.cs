namespace Tavren.Platform;

/// <summary>
/// The sum of the voices that share an <see cref="AudioBus"/>, one block at a time. A voice's sudden step in the waveform is cancelled, then
/// let through too slowly to click, before anything further is done to the bus.
/// </summary>
internal sealed class Bus
{
    /// <summary>How much of a cancelled step comes back each frame.</summary>
    private const float JumpDecay = 0.99f;

    private const float Inaudible = 1e-6f;

    private readonly Vector2[] _Mix = new Vector2[Mixer.BlockFrames];

    /// <summary>One longer than a block, for a sound that ends exactly with it.</summary>
    private readonly Vector2[] _Jumps = new Vector2[Mixer.BlockFrames + 1];

    private Vector2 _Smoothing;

    public Span<Vector2> Mix => _Mix;

    /// <summary>Every sudden step that a voice makes at a frame of the block.</summary>
    public Span<Vector2> Jumps => _Jumps;

    public void Begin() => Array.Clear(_Mix);

    /// <summary>Returns the block's sound with its steps smoothed out, and carries over a step at its very end.</summary>
    public Span<Vector2> End(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _Smoothing = _Smoothing * JumpDecay - _Jumps[i];
            _Mix[i] += _Smoothing;
        }

        var carried = _Jumps[frames];
        Array.Clear(_Jumps);
        _Jumps[0] = carried;
        if (_Smoothing.Length() < Inaudible)
            _Smoothing = Vector2.Zero;

        return _Mix.AsSpan(0, frames);
    }
}
