namespace Tavren.Framework;

/// <summary>Orders events by their time.</summary>
public sealed class TimeEventComparer : IComparer<TimeEvent>
{
    public int Compare(TimeEvent? x, TimeEvent? y) => Nullable.Compare(x?.Time, y?.Time);
}
