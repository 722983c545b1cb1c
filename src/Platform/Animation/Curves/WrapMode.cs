namespace Tavren.Platform;

/// <summary>What lies beyond the ends of a curve or a clip.</summary>
public enum WrapMode
{
    Clamp,
    Loop,
    PingPong,
}
