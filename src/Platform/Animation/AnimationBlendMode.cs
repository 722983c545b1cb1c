namespace Tavren.Platform;

/// <summary>How a clip combines with the layers below it.</summary>
public enum AnimationBlendMode
{
    Blend,

    /// <summary>Adds how far it has moved from its own first frame.</summary>
    Additive,
}
