namespace Tavren.Platform;

/// <summary>
/// Turns the music down while cues sound: each frame it follows the deepest dip that a sounding cue asks for, quickly down and slowly
/// back, counted in frames of the mix so that it does the same in every run.
/// </summary>
internal sealed class Ducker
{
    private const float AttackSeconds = 0.008f;
    private const float ReleaseSeconds = 0.15f;

    /// <summary>A dip this shallow is no dip.</summary>
    private const float Unheard = 0.01f;

    private const float DecibelsToNepers = 0.11512925f;

    private static readonly float _Attack = Rate(AttackSeconds);
    private static readonly float _Release = Rate(ReleaseSeconds);

    private readonly float[] _Wanted = new float[Mixer.BlockFrames];
    private float _Depth;

    /// <summary>The dip, in decibels, that the cues ask for at each frame of the block. Cues raise it; nothing lowers it.</summary>
    public Span<float> Wanted => _Wanted;

    public void Begin() => Array.Clear(_Wanted);

    public void Apply(Span<Vector2> music)
    {
        for (var i = 0; i < music.Length; i++)
        {
            var wanted = _Wanted[i];
            if (wanted == 0 && _Depth < Unheard)
            {
                _Depth = 0;
                continue;
            }

            _Depth += (wanted - _Depth) * (wanted > _Depth ? _Attack : _Release);
            music[i] *= MathF.Exp(_Depth * -DecibelsToNepers);
        }
    }

    /// <summary>After time has passed unheard, nothing is held down.</summary>
    public void Reset() => _Depth = 0;

    /// <summary>The share of the way to its target that a smoothed value goes each frame, for a time constant in seconds.</summary>
    private static float Rate(float seconds) => 1 - MathF.Exp(-1 / (seconds * Mixer.SampleRate));
}
