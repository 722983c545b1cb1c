/// <summary>A pipe that the hero can travel through: to the room of its <see cref="Transition"/>, to another level, or out.</summary>
public sealed class Pipe : Component
{
    /// <summary>The level that it leads to; empty for a pipe within the level.</summary>
    public string TransitionLevel = "";

    public BoxCollider Box => RequireComponent<BoxCollider>();

    public Transition? GetTransition() => GetComponent<Transition>();
}
