/*
 * Empties SDL's event queue once per pass of the game loop and turns each event into calls on the
 * engine, the display, the controllers or the window mode. Pump offers an event to three handlers,
 * whose event types do not overlap, so at most one acts on it. Buttons and keys go through
 * KeyTable and Set, while mouse and finger positions are converted to the game's screen by the
 * display's letterbox.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tavren.Desktop;

/// <summary>Passes the system's events on to the engine.</summary>
internal sealed unsafe class EventPump(Engine engine, Display display, Controllers controllers, WindowMode mode)
{
    /// <returns>False once the player has closed the window.</returns>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Returns at once, leaving later events in the queue, since the caller stops playing.
            if (next.Type == SDL_EVENT_QUIT)
                return false;

            HandleWindow(next);
            HandleKeys(next);
            HandlePointer(next);
        }

        return true;
    }

    private void HandleWindow(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED:
                engine.SetPaused(next.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocused(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_RENDER_TARGETS_RESET or SDL_EVENT_RENDER_DEVICE_RESET:
                // The next picture uploads the pages again.
                display.ForgetPages();
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                // Heard records the state as already asked for, so the next Apply does not request
                // it again.
                mode.Heard(next.Type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
        }
    }

    private void HandleKeys(in SDL_Event next)
    {
        switch (next.Type)
        {
            // Must stand before the general key case, which would otherwise take the event.
            // Repeats are swallowed too, so holding the keys toggles only once.
            case SDL_EVENT_KEY_DOWN when WindowMode.IsToggle(next.key.scancode, next.key.mod):
                // The game never sees this Return, which would press the control in focus.
                if (!next.key.repeat)
                    WindowMode.Toggle();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Set(KeyTable.Of(next.key.scancode), next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // Text comes apart from key presses, one UTF-16 unit at a time, so a character
                // outside the basic plane arrives as two calls.
                foreach (var character in next.text.GetText() ?? "")
                    engine.Input.Type(character);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                controllers.Add(next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                controllers.Remove(next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                Set(KeyTable.Of(next.gbutton.Button), next.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // An event carries a single axis; the controllers remember the other and return
                // the whole stick.
                engine.Input.MoveStick(controllers.MoveAxis(next.gaxis.Axis, next.gaxis.value));
                break;
        }
    }

    private void HandlePointer(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer moves first, so that the press or release counts at the place of the
                // click.
                MoveMouse(next.button.x, next.button.y);
                Set(KeyTable.Of(next.button.Button), next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                engine.Input.Scroll(new Vector2(next.wheel.x, -next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                // SDL gives fingers as shares of the window: (0.5, 0.5) in 1920x1080 pixels is
                // (960, 540).
                engine.Input.TouchAt(
                    (long)next.tfinger.fingerID, ToScreen(new Vector2(next.tfinger.x, next.tfinger.y) * display.PixelSize));
                break;
            // A cancelled touch is lifted as well, or its finger would stay down.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                engine.Input.Lift((long)next.tfinger.fingerID);
                break;
        }
    }

    private void Set(Key key, bool down)
    {
        if (key == Key.None)
            return;

        if (down)
            engine.Input.Press(key);
        else
            engine.Input.Release(key);
    }

    /// <summary>
    /// The mouse comes in points: at 2 pixels a point, (100, 50) is pixel (200, 100).
    /// </summary>
    private void MoveMouse(float x, float y) => engine.Input.MoveMouse(ToScreen(new Vector2(x, y) * display.PixelsPerPoint));

    /// <summary>
    /// Fitted anew at each call, so it follows a resized window or a changed screen size. With a
    /// 1600x900 screen in 1920x1200 pixels, pixel (960, 60) becomes (800, 900), the top edge.
    /// </summary>
    private Vector2 ToScreen(Vector2 pixel) => display.Fit(Screen.Size).ToScreen(pixel);
}
