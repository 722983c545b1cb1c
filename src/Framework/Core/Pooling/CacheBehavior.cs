namespace Tavren.Framework.Managers;

/// <summary>The marker that a template needs in order to be pooled. The pool stamps it on the template and on every copy.</summary>
public sealed class CacheBehavior : Component
{
    public int CacheId { get; internal set; }

    /// <summary>True while the copy waits in its pool.</summary>
    public bool IsCached { get; internal set; }

    public CacheGroup? Group { get; internal set; }
}
