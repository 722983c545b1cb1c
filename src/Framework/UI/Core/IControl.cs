namespace Tavren.Framework.UI;

/// <summary>A node of a control tree: a control, a panel, or the frame at the root.</summary>
public interface IControl
{
    bool IsEnabled { get; set; }
    Rect Position { get; set; }
    float X { get; set; }
    float Y { get; set; }
    float Width { get; set; }
    float Height { get; set; }
    ControlType ControlType { get; }
    IControl? Parent { get; }
    string? Tag { get; set; }
    object? UserData { get; set; }
}
