/// <summary>A pipe of the main menu that starts a chosen level, small and with at least one life.</summary>
public sealed class LevelSelectPipeTrigger : PipeMouthTrigger
{
    protected override void Offer(Player player)
    {
        if (player.CanGoToPipe(Pipe, InDirection))
            SaveGameManager.PrepareLevelSelectLife();
        player.CheckPipe(Pipe, InDirection);
    }
}
