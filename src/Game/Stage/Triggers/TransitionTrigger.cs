/// <summary>Starts the <see cref="Transition"/> on its object.</summary>
public sealed class TransitionTrigger : Trigger
{
    protected override bool OnEnter(Collider other)
    {
        GetComponent<Transition>()?.StartTansition();
        return true;
    }
}
