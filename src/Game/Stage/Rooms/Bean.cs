/// <summary>A stalk that the hero can climb, from its origin to its top.</summary>
public sealed class Bean : Component
{
    public Transform Top = null!;

    public Transition? GetTransition() => GetComponent<Transition>();
}
