using SDL;
using static SDL.SDL3;

namespace Tavren.Desktop;

/// <summary>Hosts an engine in a native window, with sound, keyboard, mouse, touch screen and controllers.</summary>
public sealed unsafe class GameWindow : IDevice, IDisposable
{
    private const uint HiddenWaitMilliseconds = 16;

    private readonly SDL_Window* _Window;
    private readonly WindowMode _Mode;
    private readonly Controllers _Controllers = new();
    private bool _IsShown;

    /// <exception cref="DesktopException">There is no display, or nothing can be drawn on it.</exception>
    public GameWindow(string title)
    {
        // Without a display SDL would fall back on a driver that shows nothing, and the game would seem to hang.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException("No display was found to open the game's window on");

        // It shows with its first picture, by then in the mode that the game keeps in its settings.
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _Window = SDL_CreateWindow(title, Screen.DefaultWidth, Screen.DefaultHeight, flags);
        if (_Window is null)
            throw new DesktopException("The game's window could not be opened");

        Display = new Display(_Window);
        _Mode = new WindowMode(_Window);

        // Choosing a renderer may replace the native window, so this comes after it.
        X11Title.Set(_Window, title);
        SDL_StartTextInput(_Window);
    }

    public Display Display { get; }

    private bool IsMinimized => SDL_GetWindowFlags(_Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.ReadPixels())
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(_Window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Plays until the game quits or the window is closed.</summary>
    public void Run(Engine engine)
    {
        // The first picture comes before the sound device and the controllers, which can be slow to open.
        Play(engine, frames: 1);
        using var speaker = Speaker.Open(engine.Mixer);
        _Controllers.Start();
        if (HasTouchScreen())
            engine.Input.ExpectTouch();

        var events = new EventPump(engine, Display, _Controllers, _Mode);
        var pacer = new FramePacer();
        while (!engine.IsQuitRequested)
        {
            var frames = pacer.Advance(Now());
            if (!events.Pump())
                return;

            if (frames > 0)
                Play(engine, frames);
            else
                SDL_DelayPrecise((ulong)pacer.TimeToNextFrame.TotalNanoseconds);
        }
    }

    public void Vibrate() => _Controllers.Rumble();

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"'{url}' could not be opened: {SDL_GetError()}");
    }

    public void Dispose()
    {
        Display.Dispose();
        SDL_DestroyWindow(_Window);
        SDL_Quit();
    }

    /// <summary>A touchpad moves the pointer; only a screen that is touched shows the on-screen pad from the start.</summary>
    private static bool HasTouchScreen()
    {
        using var devices = SDL_GetTouchDevices();
        for (var i = 0; i < (devices?.Count ?? 0); i++)
        {
            if (SDL_GetTouchDeviceType(devices![i]) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                return true;
        }

        return false;
    }

    private static TimeSpan Now() => TimeSpan.FromMicroseconds(SDL_GetTicksNS() / 1000.0);

    private void Play(Engine engine, int frames)
    {
        engine.DrawList.PixelDensity = Letterbox.Density(Screen.Size, Display.PixelSize);
        for (var left = frames; left > 0; left--)
        {
            engine.IsDrawing = left == 1 && !IsMinimized;
            engine.Step();
        }

        ExchangeScreenState();
        if (!_IsShown)
            _IsShown = SDL_ShowWindow(_Window);
        if (engine.IsDrawing)
            Display.Show(engine.DrawList);
        else
            SDL_Delay(HiddenWaitMilliseconds);
    }

    private void ExchangeScreenState()
    {
        _Mode.Apply();
        Display.SetVSyncCount(DeviceQuality.Current.VSyncCount);

        if (Screen.IsCursorVisible != (bool)SDL_CursorVisible())
            _ = Screen.IsCursorVisible ? SDL_ShowCursor() : SDL_HideCursor();

        var maySleep = Screen.SleepTimeout == SleepTimeout.SystemSetting;
        if (maySleep != (bool)SDL_ScreenSaverEnabled())
            _ = maySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }
}
