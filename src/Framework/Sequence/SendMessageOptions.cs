namespace Tavren.Framework.Sequence;

/// <summary>Whether it is an error when no component has the method that a message names.</summary>
public enum SendMessageOptions
{
    RequireReceiver,
    DontRequireReceiver,
}
