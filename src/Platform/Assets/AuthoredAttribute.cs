namespace Tavren.Platform;

/// <summary>Lets content files set, and copies take, a property or a non-public field. Public fields need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
