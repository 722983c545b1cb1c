/// <summary>Forgets the way that the hero has taken through a maze.</summary>
public sealed class ResetWaypointTrigger : Trigger
{
    public WaypointTrigger?[] Waypoints = [];

    protected override bool OnEnter(Collider other)
    {
        foreach (var waypoint in Waypoints)
            waypoint?.IsTriggerd = false;
        return true;
    }
}
