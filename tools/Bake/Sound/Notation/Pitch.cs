namespace Tavren.Bake.Sound;

/// <summary>A written note: white keys counted from middle C, and an accidental in semitones where it leaves the key.</summary>
public readonly record struct Pitch(int Degree, double? Accidental = null)
{
    public const int DegreesPerOctave = 7;
    private const string Letters = "CDEFGAB";

    /// <summary>0 for any C, up to 6 for any B.</summary>
    public int Letter => ((Degree % DegreesPerOctave) + DegreesPerOctave) % DegreesPerOctave;

    public int Octave => (Degree - Letter) / DegreesPerOctave;

    /// <summary>
    /// Reads "C" (middle C), "c" (an octave up), "c'" and "C," (further up and down), followed by "#", "b", "n" (natural),
    /// "p" (koron, a quarter tone flat) or "s" (sori, a quarter tone sharp).
    /// </summary>
    public static Pitch Parse(string text)
    {
        var degree = text.Length > 0 ? Letters.IndexOf(char.ToUpperInvariant(text[0]), StringComparison.Ordinal) : -1;
        if (degree < 0)
            throw new FormatException($"'{text}' is not a note");

        var octave = (char.IsLower(text[0]) ? 1 : 0) + text.Count('\'') - text.Count(',');
        double? accidental = text[1..].Trim('\'', ',') switch
        {
            "" => null,
            "#" => 1,
            "s" => 0.5,
            "n" => 0,
            "p" => -0.5,
            "b" => -1,
            _ => throw new FormatException($"'{text}' is not a note"),
        };
        return new Pitch(degree + octave * DegreesPerOctave, accidental);
    }

    /// <summary>The note that lies some steps up the key's own scale.</summary>
    public Pitch Above(int steps) => new(Degree + steps);

    public Pitch Transposed(int octaves) => this with { Degree = Degree + octaves * DegreesPerOctave };
}
