namespace Pemlo.Playtest;

/// <summary>A measured cost, the level in which it was highest, and the most that it may be.</summary>
internal sealed record Figure(string Name, string Level, double Value, double Target)
{
    public bool IsMet => Value <= Target;

    public static Figure Worst(string name, IEnumerable<(string Level, double Value)> values, double target)
    {
        var (level, value) = values.MaxBy(entry => entry.Value);
        return new Figure(name, level, value, target);
    }

    public override string ToString() => $"{Name,-44}{Value,8:0.###} in {Level}, at most {Target:0.##}{(IsMet ? "" : ": MISSED")}";
}
