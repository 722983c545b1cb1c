namespace Tavren.Framework.UI;

/// <summary>A menu frame fills the screen, is centred on it, or keeps its own position.</summary>
public enum FrameLocation
{
    Fill,
    Center,
    Manual,
}
