using Tavren.Storage;

namespace Tavren.Advertisement;

/// <summary>The cache as the promotions and the notifications use it.</summary>
public sealed class Utility : CacheFiles
{
    private Utility()
    {
    }
}
