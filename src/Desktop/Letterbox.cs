namespace Tavren.Desktop;

/// <summary>How the game's screen sits in a window's pixels. The one transform serves drawing and pointing.</summary>
public readonly record struct Letterbox(Vector2 Screen, Vector2 Corner, float Scale)
{
    public static Letterbox Fit(Vector2 screen, Vector2 window)
    {
        var scales = Vector2.Max(window, Vector2.One) / screen;
        var scale = MathF.Min(scales.X, scales.Y);
        return new Letterbox(screen, Vector2.Round((window - screen * scale) / 2), scale);
    }

    private static Vector2 FullSize => new(Platform.Screen.DefaultWidth, Platform.Screen.DefaultHeight);

    /// <summary>
    /// How many pixels are drawn for each of the screen's: as many as the window shows, but no more than the full-size screen gets,
    /// so that a game that lowers its resolution draws fewer pixels, which are then stretched.
    /// </summary>
    public static float Density(Vector2 screen, Vector2 window) => MathF.Min(Fit(screen, window).Scale, Fit(FullSize, window).Scale);

    /// <summary>From a window's pixel, y down, to the screen's, y up.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var point = (pixel - Corner) / Scale;
        return point with { Y = Screen.Y - point.Y };
    }
}
