/// <summary>Remembers that the hero has taken a certain way through a maze.</summary>
public sealed class WaypointTrigger : Trigger
{
    public bool IsTriggerd { get; internal set; }

    protected override bool OnEnter(Collider other)
    {
        IsTriggerd = true;
        return true;
    }
}
