namespace Tavren.Framework;

/// <summary>The size of the screen in pixels.</summary>
public static class GameScreen
{
    public static int Width => Screen.Width;
    public static int Height => Screen.Height;
    public static Rect ScreenRect => Screen.Area;
}
