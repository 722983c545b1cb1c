/// <summary>Makes the hero grab the flag pole.</summary>
public sealed class FlagTrigger : Trigger
{
    public Flagpole? Flag;

    protected override bool OnEnter(Collider other)
    {
        if (Flag is not null)
            Player.Instance?.FlagDown(Flag);
        return true;
    }
}
