namespace Tavren.Platform;

/// <summary>How what is drawn combines with what is already there.</summary>
public enum Blend
{
    Alpha,
    Additive,

    /// <summary>Replaces it, which is the cheapest.</summary>
    Opaque,
}
