/// <summary>Lets the hero into a pipe when he pushes into it.</summary>
public sealed class PipeTrigger : PipeMouthTrigger
{
    protected override void Offer(Player player) => player.CheckPipe(Pipe, InDirection);
}
