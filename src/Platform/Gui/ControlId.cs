namespace Tavren.Platform;

/// <summary>Tells a control again in later passes: by the component that draws it, and its place among that component's controls.</summary>
internal readonly record struct ControlId(Component? Owner, int Index);
