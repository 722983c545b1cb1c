namespace Tavren.Framework.Sequence;

/// <summary>A key that writes one of the animator's parameters.</summary>
public abstract class ParameterAnimatorKey : AnimatorKey
{
    [Authored]
    public string ParameterName { get; set; } = "";
}
