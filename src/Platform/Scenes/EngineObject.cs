namespace Tavren.Platform;

/// <summary>Something in a scene that can be destroyed while others still refer to it.</summary>
public abstract class EngineObject
{
    /// <summary>False from the moment of destruction. An inactive object is still alive.</summary>
    public bool IsAlive { get; internal set; } = true;
}
