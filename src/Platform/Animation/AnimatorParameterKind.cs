namespace Tavren.Platform;

/// <summary>The kinds of an animator's parameters.</summary>
public enum AnimatorParameterKind
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}
