namespace Pemlo.Playtest;

/// <summary>A measured cost, the level in which it was highest, and the most that it may be.</summary>
internal sealed record Figure(string Name, string Level, double Value, double Target)
{
    public bool IsMet => Value <= Target;

    public override string ToString() => $"{Name,-40}{Value,8:0.###} in {Level}, at most {Target}{(IsMet ? "" : ": MISSED")}";
}
