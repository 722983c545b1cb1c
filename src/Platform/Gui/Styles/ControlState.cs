namespace Tavren.Platform;

/// <summary>What is happening to a control as it is drawn.</summary>
[Flags]
internal enum ControlState
{
    Normal = 0,
    Hover = 1,
    Active = 2,
    Focused = 4,
    On = 8,
}
