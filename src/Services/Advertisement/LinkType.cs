namespace Tavren.Advertisement;

/// <summary>What the link of a notification or a video advert names.</summary>
public enum LinkType
{
    /// <summary>A web address.</summary>
    Default,

    /// <summary>An application in the global store.</summary>
    GlobalApp,

    /// <summary>An application in the store of this build.</summary>
    App,

    Developer,
}
