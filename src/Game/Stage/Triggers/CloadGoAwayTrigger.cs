/// <summary>Sends the cloud rider away.</summary>
public sealed class CloadGoAwayTrigger : Trigger
{
    public Cload? Cload;

    protected override bool OnEnter(Collider other)
    {
        Cload.OrNull()?.GoAway();
        return true;
    }
}
