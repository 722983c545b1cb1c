namespace Tavren.Framework.Managers;

/// <summary>Names the pool that has made a copy or taken it back.</summary>
public class CacheEventArgs(int cacheId) : EventArgs
{
    public int CacheId { get; } = cacheId;
}
