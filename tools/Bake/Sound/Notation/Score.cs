/*
 * The constructor reads the whole file and lays out the sections in the order of Form. For each
 * one LinesOf gathers the lines, following "Like", and Append plays them into the Notes of their
 * voices. _Steps holds where the next section starts and ends up as the length of the piece, so
 * sections must be appended in order.
 */
namespace Tavren.Bake.Sound;

/// <summary>A piece of music, read from its file and laid out in time.</summary>
public sealed class Score
{
    private const string Roots = "Roots";
    private const string Like = "Like";
    private const string SectionKey = "Key";

    private readonly Dictionary<string, Voice> _Voices;
    private readonly Entry _Sections;
    private readonly Key _Key;
    private readonly Meter _Meter;
    private readonly double _StepSeconds;
    private double _Steps;

    /// <summary>Reads a score, to be played at <paramref name="pace"/> times its written tempo.</summary>
    public Score(Entry file, double pace = 1)
    {
        file.Allow("Tempo", "Meter", "Key", "Fast", "Ending", "Room", "Voices", "Form", "Sections");
        _Meter = file.Find("Meter")?.Read(Meter.Parse) ?? Meter.Parse("6/8");
        // A tempo of 60 in 6/8 counts dotted quarters of 3 steps, so a step lasts 60 / (60 * 3),
        // or a third of a second.
        _StepSeconds = 60 / (file["Tempo"].Positive * pace * _Meter.StepsPerTempoBeat);
        _Key = file.Find("Key")?.Read(text => new Key(text)) ?? new Key("");
        _Voices = file["Voices"].Fields.ToDictionary(entry => entry.Name, Voice.Read);
        _Sections = file["Sections"];
        Ending = file.Find("Ending")?.Choice<Ending>() ?? Ending.Loop;
        Room = file.Find("Room")?.Number ?? 0.25;

        foreach (var section in file["Form"].Items)
            Append(LinesOf(section, []));
    }

    public Ending Ending { get; }

    /// <summary>How much reverberation there is, from 0 (none) to 1 (a cavern).</summary>
    public double Room { get; }

    public double Seconds => _Steps * _StepSeconds;

    public IEnumerable<Voice> Voices => _Voices.Values;

    /// <summary>
    /// A section's lines by voice, with its roots and its own key where it has them. One line may name several voices; "Like"
    /// takes the rest from another section.
    /// </summary>
    private Dictionary<string, Entry> LinesOf(Entry reference, HashSet<string> visited)
    {
        var section = _Sections.Find(reference.Text) ?? throw reference.Fault($"there is no section '{reference.Text}'");
        if (!visited.Add(section.Name))
            throw reference.Fault($"section '{section.Name}' is like itself");

        // The model's lines go in first, so the section's own lines replace them voice by voice.
        var lines = section.Find(Like) is { } model ? LinesOf(model, visited) : [];
        foreach (var line in section.Fields.Where(field => field.Name != Like))
        {
            foreach (var voice in Line.Words(line.Name))
                lines[voice] = voice is Roots or SectionKey || _Voices.ContainsKey(voice) ? line : throw line.Fault($"there is no voice '{voice}'");
        }

        return lines.Keys.Any(_Voices.ContainsKey) ? lines : throw section.Fault("nobody plays");
    }

    private void Append(Dictionary<string, Entry> lines)
    {
        // Key and Roots are taken out so that only voices are left for the steps below. A
        // section's key holds for that section alone.
        var key = lines.Remove(SectionKey, out var keyLine) ? keyLine.Read(text => new Key(text)) : _Key;
        var roots = lines.Remove(Roots, out var rootLine) ? rootLine.Read(ParseRoots) : [];
        // The longest line sets the section's length. Every line is read once here to measure it
        // and again to play it, since shorter ones must know how often to repeat.
        var steps = lines.Max(pair => pair.Value.Read(text => Bars(_Voices[pair.Key], text))[^1].End);
        if (rootLine is not null && roots[^1].End != steps)
            throw rootLine.Fault("must last exactly as long as the section");

        foreach (var (name, line) in lines)
            _Voices[name].Notes.AddRange(line.Read(text => Play(_Voices[name], text, steps, roots, key)));

        // Moves on only after all voices have played, because Play counts from _Steps as the
        // section's start.
        _Steps += steps;
    }

    private List<Token> Bars(Voice voice, string text) =>
        Line.ParseBars(text, _Meter.StepsPerBar, voice.Instrument is Drum drum ? _Meter.BarFor(drum) : null);

    /// <summary>
    /// A root lasts a whole bar unless a length in steps is written: in 6/8, "D A3 G3" ends at 6, 9
    /// and 12. A rest or a chord such as "D+A" does not join into a pitch and is refused.
    /// </summary>
    private List<(double End, Pitch Pitch)> ParseRoots(string text) =>
        [.. Line.Parse(text, _Meter.StepsPerBar).Select(token => (token.End, Pitch.Parse(string.Concat(token.Names))))];

    /// <summary>Plays a line over and over until the section is full.</summary>
    private List<Note> Play(Voice voice, string text, double steps, List<(double End, Pitch Pitch)> roots, Key key)
    {
        var tokens = Bars(voice, text);
        var length = tokens[^1].End;
        if (steps % length != 0)
            throw new FormatException($"{length / _Meter.StepsPerBar} bars do not go into the section's {steps / _Meter.StepsPerBar}");

        var phrasing = new Phrasing(voice.Instrument, key, voice.Octave, _StepSeconds, _Meter);
        List<Note> notes = [];
        for (double start = 0; start < steps; start += length)
        {
            foreach (var token in tokens)
            {
                var step = start + token.Start;
                // The root follows the section and not the line. In 6/8 with roots "D A", the
                // one-bar line "i3 iii3" plays D and F, then A and C when it repeats at step 6.
                Pitch? root = roots.Count > 0 ? roots.First(entry => step < entry.End).Pitch : null;
                notes.AddRange(phrasing.Play(token, _Steps + step, root));
            }
        }

        return notes;
    }
}
