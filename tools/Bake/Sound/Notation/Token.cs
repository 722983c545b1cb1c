namespace Tavren.Bake.Sound;

/// <summary>One word of a line: what sounds together (nothing for a rest), when and how long in steps, and its ornaments.</summary>
public sealed record Token(double Start, double Length, string[] Names, string Marks)
{
    public double End => Start + Length;

    public bool IsTremolo => Marks.Contains('~');

    /// <summary>Whether the note above is touched just before this one.</summary>
    public bool HasGrace => Marks.Contains('^');

    public bool IsAccented => Marks.Contains('!');
}
