namespace Tavren.Framework;

/// <summary>How an actor holds its body.</summary>
public enum Posture
{
    Unknown,
    Standing,
    Crouched,
    Prone,
}
