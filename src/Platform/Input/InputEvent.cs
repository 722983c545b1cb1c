/*
 * Carries one queued input, with the fields its kind does not use left at their defaults; a typed
 * character travels in Id.
 */
namespace Tavren.Platform;

internal enum InputEventKind
{
    Press,
    Release,
    Character,
    MouseMove,
    Scroll,
    Stick,
    Touch,
    Lift,
    ExpectTouch,
}

internal readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, long Id = 0, Vector2 Value = default);
