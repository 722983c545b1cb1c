using SDL;
using static SDL.SDL3;

namespace Tavren.Desktop;

/// <summary>
/// Whether the window fills its display. The game asks for it through <see cref="Screen.IsFullScreen"/>, the player by F11 or
/// Alt+Return, and the system may change it on its own; the screen then tells what the window does.
/// </summary>
internal sealed unsafe class WindowMode
{
    private readonly SDL_Window* _Window;
    private bool _Asked;

    public WindowMode(SDL_Window* window) => _Window = window;

    /// <summary>Keys go by their place, so that Alt+Return works under any layout.</summary>
    public static bool IsToggle(SDL_Scancode code, SDL_Keymod modifiers) =>
        code == SDL_Scancode.SDL_SCANCODE_F11
        || (code is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER && (modifiers & SDL_Keymod.SDL_KMOD_ALT) != 0);

    public static void Toggle() => Screen.IsFullScreen = !Screen.IsFullScreen;

    /// <summary>Passes on what the game or the player asked for since the last frame.</summary>
    public void Apply()
    {
        if (Screen.IsFullScreen == _Asked)
            return;

        _Asked = Screen.IsFullScreen;
        if (!SDL_SetWindowFullscreen(_Window, _Asked))
            Log.Warning($"The window could not {(_Asked ? "fill the screen" : "leave full screen")}: {SDL_GetError()}");
    }

    /// <summary>The system has put the window in or out of full screen.</summary>
    public void Heard(bool isFullScreen) => Screen.IsFullScreen = _Asked = isFullScreen;
}
