namespace Tavren.Framework;

/// <summary>Marks a property for authoring tools to show.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute(int order, string name, string description) : Attribute
{
    public int Order { get; } = order;
    public string Name { get; } = name;
    public string Description { get; } = description;
}
