/*
 * Play sets a token's time and strength, then sends each of its names to Strike for a drum or
 * through Resolve to Sound for a pitch. Both may split the note with Repeat. The result is lazy,
 * so an unknown name throws only while the notes are being enumerated.
 */
namespace Tavren.Bake.Sound;

/// <summary>Turns written tokens into the notes that a player would make of them.</summary>
public sealed class Phrasing(Instrument instrument, Key key, int octave, double stepSeconds, Meter meter)
{
    private const double GraceSeconds = 0.055;
    private const double TremoloSeconds = 0.08;
    private const float AccentStrength = 1.3f;
    private const float OffBeatStrength = 0.8f;
    private const float OrnamentStrength = 0.55f;
    private static readonly string[] _Numerals = ["i", "ii", "iii", "iv", "v", "vi", "vii", "viii", "ix", "x", "xi", "xii"];

    /// <summary>Plays a token from the given step; its Roman numerals count up the scale from <paramref name="root"/>.</summary>
    public IEnumerable<Note> Play(Token token, double step, Pitch? root = null)
    {
        // The step counts from the start of the piece, not of the token's line. An accent replaces
        // the beat's weight and is not multiplied by it.
        var strength = token.IsAccented ? AccentStrength : meter.IsBeat(step) ? 1 : OffBeatStrength;
        var note = new Note(step * stepSeconds, token.Length * stepSeconds, 0, strength);
        return token.Names.SelectMany(name => instrument is Drum drum
            ? Strike(drum, name, token, note)
            : Sound(Resolve(name, root).Transposed(octave), token, note));
    }

    private static Pitch Resolve(string name, Pitch? root)
    {
        var steps = Array.IndexOf(_Numerals, name);
        if (steps < 0)
            return Pitch.Parse(name);

        // "i" is the root itself and "iii" lies two degrees above it. Above drops an accidental
        // written on the root, so the key decides.
        return root?.Above(steps) ?? throw new FormatException($"'{name}' needs Roots to count from");
    }

    private static IEnumerable<Note> Strike(Drum drum, string stroke, Token token, Note note)
    {
        if (!drum.Knows(stroke))
            throw new FormatException($"'{stroke}' is not a drum stroke");

        note = note with { Stroke = stroke };
        return token.IsTremolo ? Repeat(note, TremoloSeconds / 2) : [note];
    }

    private IEnumerable<Note> Sound(Pitch pitch, Token token, Note note)
    {
        note = note with { Frequency = key.Frequency(pitch) };
        var notes = token.IsTremolo && instrument is StringInstrument ? Repeat(note, TremoloSeconds) : [note];
        // The grace note comes before the beat and leaves the main note in place. A note in the
        // first 0.055 s goes without, as its grace would start below 0.
        if (!token.HasGrace || note.Start < GraceSeconds)
            return notes;

        return notes.Prepend(new Note(note.Start - GraceSeconds, GraceSeconds, key.Frequency(pitch.Above(1)), OrnamentStrength));
    }

    private static IEnumerable<Note> Repeat(Note note, double interval)
    {
        // A 0.5 s note at 0.08 s intervals becomes 6 strokes of about 0.083 s, which fill it
        // exactly. Their shares of its strength run 1, 0.44, 0.55, 0.44 and so on.
        var count = Math.Max(2, (int)Math.Round(note.Length / interval));
        var length = note.Length / count;
        for (var index = 0; index < count; index++)
        {
            // The hand's return stroke is the weaker one.
            var share = index == 0 ? 1 : OrnamentStrength * (index % 2 == 0 ? 1 : OffBeatStrength);
            yield return note with { Start = note.Start + index * length, Length = length, Strength = note.Strength * share };
        }
    }
}
