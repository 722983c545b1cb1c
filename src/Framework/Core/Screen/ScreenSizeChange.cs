namespace Tavren.Framework;

/// <summary>Notices that the screen has changed its size. A mutable value: keep it in a field that is not read-only.</summary>
public struct ScreenSizeChange
{
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>True once for each change, and for the first query.</summary>
    public bool IsChanged
    {
        get
        {
            var differs = Width != Screen.Width || Height != Screen.Height;
            (Width, Height) = (Screen.Width, Screen.Height);
            return differs;
        }
    }
}
