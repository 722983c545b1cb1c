namespace Tavren.Bake.Sound;

/// <summary>One player of a score: level in decibels against the others, place from -1 (left) to 1, and all that it plays.</summary>
public sealed record Voice(Instrument Instrument, double Level, double Pan, int Octave)
{
    public List<Note> Notes { get; } = [];

    public static Voice Read(Entry entry)
    {
        entry.Allow("Instrument", "Level", "Pan", "Octave");
        return new Voice(
            entry["Instrument"].Read(Instruments.Named),
            entry.Find("Level")?.Number ?? 0,
            entry.Find("Pan")?.Number ?? 0,
            (int)(entry.Find("Octave")?.Number ?? 0));
    }
}
