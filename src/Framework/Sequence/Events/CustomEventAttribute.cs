namespace Tavren.Framework.Sequence;

/// <summary>The name and the menu under which an editing tool lists an action.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CustomEventAttribute(string displayName, string path) : Attribute
{
    public string DisplayName => displayName;

    public string Path => path;
}
