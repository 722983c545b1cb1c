/// <summary>A volume at a pipe's mouth, which offers the pipe to a living hero in every physics step of his stay.</summary>
public abstract class PipeMouthTrigger : Trigger
{
    public Pipe? Pipe;
    public PipeDirection InDirection;

    protected abstract void Offer(Player player);

    protected override void OnStay(Collider other)
    {
        if (Player.Instance is { IsDead: false, Enabled: true } player)
            Offer(player);
    }
}
