namespace Tavren.Platform;

/// <summary>An asset that content files and code can ask for by name.</summary>
public interface ILoadable<TSelf>
    where TSelf : Asset
{
    /// <summary>Null when there is no asset of that name.</summary>
    static abstract TSelf? Load(ContentLibrary content, string name);
}
