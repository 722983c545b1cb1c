namespace Tavren.Bake.Sound;

/// <summary>
/// One way to hit a drum: the skin's lowest mode in hertz, its time constant in seconds, and the strengths of its parts. The rings
/// that hang on a frame, or a pair of small cymbals, shimmer for <paramref name="RingDecay"/>; a skin starts <paramref name="Bend"/>
/// sharp as the blow stretches it, where metal does not bend.
/// </summary>
public sealed record DrumStroke(double Frequency, double Decay, float Skin, float Slap, float Rings = 0, double RingDecay = 0.03, double Bend = 0.4)
{
    private const double Seconds = 0.9;
    private const int RingCount = 24;
    private const double LowestRing = 4500;
    private const double HighestRing = 15000;

    /// <summary>The modes of a round membrane, against its lowest.</summary>
    private static readonly double[] _Overtones = [1.59, 2.14, 2.65, 3.16, 4.06, 5.4];

    public float[] Render(Random random)
    {
        var sound = new float[Signal.Samples(Seconds)];
        AddFundamental(sound);
        foreach (var ratio in _Overtones)
            Signal.AddMode(sound, Frequency * ratio * (1 + 0.02 * random.NextNoise()), Skin * 0.55 / ratio, Decay / ratio);

        Signal.AddBurst(sound, Math.Min(Frequency * 8, 3200), Slap, decay: 0.011, random);
        for (var ring = 0; ring < RingCount; ring++)
        {
            var later = sound.AsSpan(Signal.Samples(0.04 * random.NextDouble()));
            Signal.AddMode(later, double.Lerp(LowestRing, HighestRing, random.NextDouble()), Rings / 8, RingDecay);
        }

        Signal.FadeIn(sound, 0.0005);
        Signal.FadeOut(sound, Seconds / 3);
        return sound;
    }

    /// <summary>The blow stretches a skin, so the note starts sharp and sinks.</summary>
    private void AddFundamental(float[] sound)
    {
        double phase = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            phase += Math.Tau * Frequency * (1 + Bend * Math.Exp(-time / 0.015)) / Signal.Rate;
            sound[i] += (float)(Skin * Math.Sin(phase) * Math.Exp(-time / Decay));
        }
    }
}
