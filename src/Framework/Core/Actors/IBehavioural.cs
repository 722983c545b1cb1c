using Tavren.Framework.AI;

namespace Tavren.Framework;

/// <summary>Something that a behaviour tree drives.</summary>
public interface IBehavioural
{
    BehaviorTree? Behavior { get; }
}
