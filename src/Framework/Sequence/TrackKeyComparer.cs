namespace Tavren.Framework.Sequence;

/// <summary>Orders keys by their time.</summary>
public sealed class TrackKeyComparer<TKey> : IComparer<TKey>
    where TKey : ITrackKey
{
    public int Compare(TKey? x, TKey? y) => Nullable.Compare(x?.FireTime, y?.FireTime);
}
