/// <summary>Records that the game has been played to its end.</summary>
public sealed class FinishGameTrigger : Trigger
{
    protected override bool OnEnter(Collider other)
    {
        SaveGameManager.SetGameFinished();
        return true;
    }
}
