using System.Globalization;

namespace Tavren.Bake.Sound;

/// <summary>
/// A time signature such as "7/8", optionally with its grouping, as in "7/8 3+2+2": how many eighth-note steps a bar holds and how
/// they gather into beats. The groups decide which notes a player leans on and what the drums play for "=".
/// </summary>
public sealed class Meter
{
    private const double Tolerance = 1e-6;

    private static readonly Dictionary<string, int[]> _Groupings = new()
    {
        ["2/4"] = [2, 2],
        ["3/4"] = [2, 2, 2],
        ["4/4"] = [2, 2, 2, 2],
        ["5/8"] = [3, 2],
        ["6/8"] = [3, 3],
        ["7/8"] = [2, 2, 3],
    };

    private readonly int[] _Groups;
    private readonly HashSet<int> _BeatSteps = [];

    private Meter(int[] groups, double stepsPerTempoBeat)
    {
        _Groups = groups;
        StepsPerTempoBeat = stepsPerTempoBeat;
        var step = 0;
        foreach (var group in groups)
        {
            _BeatSteps.Add(step);
            step += group;
        }

        StepsPerBar = step;
    }

    /// <summary>Each step a beat of its own, for runs of notes that keep no metre.</summary>
    public static Meter Free { get; } = new([1], 1);

    public static IEnumerable<string> Names => _Groupings.Keys;

    /// <summary>Steps are eighth notes.</summary>
    public int StepsPerBar { get; }

    /// <summary>What a score's tempo counts: quarters in 2/4, 3/4 and 4/4, dotted quarters in 6/8, eighths in 5/8 and 7/8.</summary>
    public double StepsPerTempoBeat { get; }

    public static Meter Parse(string text)
    {
        var words = Line.Words(text);
        if (words.Length is 0 or > 2 || !_Groupings.TryGetValue(words[0], out var groups))
            throw new FormatException($"'{text}' is none of {string.Join(", ", Names)}");

        var stepsPerTempoBeat = groups.Distinct().Count() > 1 ? 1 : groups[0];
        if (words.Length == 2)
        {
            var regrouped = words[1].Split('+').Select(ParseGroup).ToArray();
            if (regrouped.Sum() != groups.Sum())
                throw new FormatException($"'{words[1]}' does not add up to the {groups.Sum()} eighths of {words[0]}");

            groups = regrouped;
        }

        return new Meter(groups, stepsPerTempoBeat);
    }

    /// <summary>Whether a step of the bar (counted in steps from the start of any bar) begins one of its beats.</summary>
    public bool IsBeat(double step)
    {
        var inBar = step % StepsPerBar;
        var whole = Math.Round(inBar);
        return Math.Abs(inBar - whole) < Tolerance && _BeatSteps.Contains((int)whole % StepsPerBar);
    }

    /// <summary>
    /// The bar that makes the metre felt on a drum: the deep stroke opens the bar, the sharp one opens every other beat (the deep
    /// one again halfway through a bar of four), and light strokes fill each beat out, so that uneven groups are heard as such.
    /// </summary>
    public string BarFor(Drum drum)
    {
        List<string> strokes = [];
        for (var beat = 0; beat < _Groups.Length; beat++)
        {
            strokes.Add(beat == 0 || (_Groups.Length == 4 && beat == 2) ? drum.Deep : drum.Sharp);
            strokes.AddRange(Enumerable.Repeat(drum.Light, _Groups[beat] - 1));
        }

        return string.Join(' ', strokes);
    }

    private static int ParseGroup(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var steps) && steps > 0
        ? steps
        : throw new FormatException($"'{text}' is not a number of eighths");
}
