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

    public static void SetResolution(int width, int height) => Engine.Current.Resolution = (Math.Max(1, width), Math.Max(1, height));
}
