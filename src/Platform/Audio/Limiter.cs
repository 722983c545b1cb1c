namespace Tavren.Platform;

/// <summary>Keeps a mix below full scale by turning it down smoothly, and leaves it untouched while it stays under the knee.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Headroom = 0.18f;
    private const float ReleaseSeconds = 0.25f;

    private float _Level;

    public Vector2 Next(Vector2 frame)
    {
        var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        _Level = MathF.Max(Knee, MathF.Max(peak, _Level * (1 - 1 / (ReleaseSeconds * Mixer.SampleRate))));
        return _Level > Knee ? frame * ((Knee + Headroom * MathF.Tanh((_Level - Knee) / Headroom)) / _Level) : frame;
    }
}
