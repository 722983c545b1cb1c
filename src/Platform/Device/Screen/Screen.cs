namespace Tavren.Platform;

/// <summary>The size, in pixels, of the screen that the game draws on. The window shows it scaled to fit.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public static int Width => Engine.Current.Resolution.Width;

    public static int Height => Engine.Current.Resolution.Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The size, with the rate at which the game draws.</summary>
    public static Resolution Resolution => new(Width, Height, (int)MathF.Round(1 / Engine.FrameTime));

    /// <summary>Set to ask the host to fill the display, or to leave it; the host sets it too when the system changes it.</summary>
    public static bool IsFullScreen { get => State.IsFullScreen; set => State.IsFullScreen = value; }

    /// <summary>What the game wishes; the host passes it on to the system.</summary>
    public static SleepTimeout SleepTimeout { get => State.SleepTimeout; set => State.SleepTimeout = value; }

    private static DisplayState State => EngineLocal<DisplayState>.Value;

    public static bool IsCursorVisible { get => Engine.Current.IsCursorVisible; set => Engine.Current.IsCursorVisible = value; }

    public static void SetResolution(int width, int height) => Engine.Current.Resolution = (Math.Max(1, width), Math.Max(1, height));

    private sealed class DisplayState
    {
        public bool IsFullScreen;
        public SleepTimeout SleepTimeout = SleepTimeout.SystemSetting;
    }
}
