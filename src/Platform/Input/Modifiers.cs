namespace Tavren.Platform;

/// <summary>The modifier keys that were held during an event.</summary>
[Flags]
public enum Modifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}
