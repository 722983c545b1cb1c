namespace Tavren.Platform;

/// <summary>How a push changes a body's velocity: over one physics step or at once, and with or without regard to its mass.</summary>
public enum ForceMode
{
    Force,
    Impulse,
    VelocityChange,
    Acceleration,
}
