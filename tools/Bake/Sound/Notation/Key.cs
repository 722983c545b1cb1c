namespace Tavren.Bake.Sound;

/// <summary>A key signature, such as "Ep Bb": the accidentals that hold in every octave.</summary>
public sealed class Key
{
    private const double ConcertA = 440;
    private static readonly int[] _SemitonesFromA = [-9, -7, -5, -4, -2, 0, 2];

    private readonly double[] _Accidentals = new double[Pitch.DegreesPerOctave];

    public Key(string signature)
    {
        foreach (var pitch in Line.Words(signature).Select(Pitch.Parse))
            _Accidentals[pitch.Letter] = pitch.Accidental ?? 0;
    }

    public double Frequency(Pitch pitch)
    {
        var semitones = _SemitonesFromA[pitch.Letter] + (pitch.Accidental ?? _Accidentals[pitch.Letter]);
        return ConcertA * Math.Pow(2, pitch.Octave + semitones / 12);
    }
}
