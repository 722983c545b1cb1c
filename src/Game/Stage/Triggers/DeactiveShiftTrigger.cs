/// <summary>Ends the loop of a maze for a hero who has passed all its waypoints.</summary>
public sealed class DeactiveShiftTrigger : XTrigger
{
    public WaypointTrigger?[] Waypoints = [];
    public GameObject? ToDeactive;

    protected override void OnEnter()
    {
        if (Array.TrueForAll(Waypoints, static waypoint => waypoint is not { IsTriggerd: false }))
            ToDeactive?.SetActive(false);
    }
}
