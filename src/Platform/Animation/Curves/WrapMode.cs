namespace Tavren.Platform;

/// <summary>
/// What lies beyond the ends of a curve, a path or a clip. All but <see cref="Loop"/> and <see cref="PingPong"/> hold the value at
/// the end; a clip that does neither holds its last pose.
/// </summary>
public enum WrapMode
{
    Default = 0,
    Once = 1,
    Clamp = Once,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}
