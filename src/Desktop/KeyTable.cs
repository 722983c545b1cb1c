/*
 * Translates SDL's keyboard, mouse and gamepad codes into the engine's Key values through three
 * overloads without state. Letters, the digits 1 to 9 and the function keys are mapped by their
 * distance from the first of their range, so Key must list them in the same unbroken order:
 * SDL_SCANCODE_C lies 2 past A and gives Key.A + 2. Zero has a line of its own because SDL places
 * it after 9. Whatever has no counterpart gives Key.None, which the event pump drops.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Tavren.Desktop;

/// <summary>The engine's names for SDL's keys and buttons.</summary>
internal static class KeyTable
{
    /// <summary>Keys go by their place, not their letter, so that they work under a Persian layout too.</summary>
    public static Key Of(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_RETURN => Key.Return,
        SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_INSERT => Key.Insert,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        SDL_SCANCODE_LGUI => Key.LeftMeta,
        SDL_SCANCODE_APPLICATION or SDL_SCANCODE_MENU => Key.Menu,
        _ => Key.None,
    };

    /// <summary>
    /// SDL numbers the middle button before the right one, while Mouse1 is the right and Mouse2 the
    /// middle, so the number cannot simply be carried over. Extra side buttons give Key.None.
    /// </summary>
    public static Key Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.Mouse0,
        SDLButton.SDL_BUTTON_RIGHT => Key.Mouse1,
        SDLButton.SDL_BUTTON_MIDDLE => Key.Mouse2,
        _ => Key.None,
    };

    /// <summary>
    /// Face buttons go by position, not by the letter printed on them. Start and Back both act as
    /// Input.Back; stick clicks and the guide button fall through to Key.None.
    /// </summary>
    public static Key Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        SDL_GAMEPAD_BUTTON_START or SDL_GAMEPAD_BUTTON_BACK => Input.Back,
        _ => Key.None,
    };
}
