namespace Tavren.Framework.IO;

/// <summary>The directions of a swipe on the screen.</summary>
[Flags]
public enum SwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 16,
    Horizontal = Left | Right,
    Vertical = Up | Down,
    AnyDirection = Horizontal | Vertical,
}
