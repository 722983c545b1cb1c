namespace Tavren.Framework.UI;

/// <summary>The button of a mouse event.</summary>
public enum MouseButton
{
    None,
    Mouse0,
    Mouse1,
    Mouse2,
    Mouse3,
    Mouse4,
    Mouse5,
    Mouse6,
    Other,
    Left = Mouse0,
    Right = Mouse1,
    Middle = Mouse2,
}
