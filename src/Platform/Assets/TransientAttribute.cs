namespace Tavren.Platform;

/// <summary>Keeps a public field out of content files and copies.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
