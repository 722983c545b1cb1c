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

    /// <summary>From a window's pixel, y down, to the screen's, y up.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var point = (pixel - Corner) / Scale;
        return point with { Y = Screen.Y - point.Y };
    }
}
