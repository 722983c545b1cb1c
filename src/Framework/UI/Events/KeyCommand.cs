namespace Tavren.Framework.UI;

/// <summary>What a navigation key asks for.</summary>
public enum KeyCommand
{
    None,
    Left,
    Right,
    Up,
    Down,
    Enter,
    Cancel,
    Home,
    End,
    Tab,
}
