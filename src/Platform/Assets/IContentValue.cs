namespace Tavren.Platform;

/// <summary>A value with a notation of its own in content files.</summary>
public interface IContentValue<TSelf>
{
    static abstract TSelf Read(ContentNode node);
}
