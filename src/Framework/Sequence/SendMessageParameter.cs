namespace Tavren.Framework.Sequence;

/// <summary>Which kind of argument goes with a message sent by name.</summary>
public enum SendMessageParameter
{
    None,
    Float,
    Int,
    Bool,
    ObjectReference,
    String,
}
