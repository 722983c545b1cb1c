/// <summary>Sets off other respawn triggers, unless the hero has been here within the last few seconds.</summary>
public sealed class RespawnCallTrigger : Trigger
{
    private const float Interval = 4;

    public GameObject?[] Triggers = [];

    private TimeWatch _Interval;

    protected override bool OnEnter(Collider other)
    {
        if (_Interval.IsOver)
        {
            foreach (var trigger in Triggers.SelectMany(owner => owner?.GetComponents<RespawnTrigger>() ?? []))
                trigger.Respawn();
        }

        _Interval.Begin(Interval);
        return true;
    }
}
