namespace Tavren.Framework;

/// <summary>Tells authoring tools under what name and in what colour to show a curve.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CurveEditorAttribute(float r, float g, float b, string name) : Attribute
{
    public Color Color { get; } = new(r, g, b);
    public string Name { get; } = name;
}
