/// <summary>The castle door: the hero goes in, and the time left is counted into points.</summary>
public sealed class EnterCastleTrigger : Trigger
{
    protected override bool OnEnter(Collider other)
    {
        Player.Instance?.EnterCastle();
        GameTimer.Instance?.AddLeftToScore();
        return true;
    }
}
