/*
 * Compares start times only, so simultaneous subtitles tie, and null sorts before any subtitle.
 */
namespace Tavren.Framework;

/// <summary>Orders subtitles by their time.</summary>
public sealed class SubtitleComparer : IComparer<Subtitle>
{
    public static SubtitleComparer Instance { get; } = new();

    public int Compare(Subtitle? x, Subtitle? y) => Nullable.Compare(x?.Time, y?.Time);
}
