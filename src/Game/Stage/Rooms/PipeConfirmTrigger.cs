using Tavren.Framework.UI;

/// <summary>A pipe that asks before it lets the hero in.</summary>
public sealed class PipeConfirmTrigger : PipeMouthTrigger
{
    /// <summary>Keeps a dismissed dialog from opening again at once while the player still pushes.</summary>
    private const float RearmTime = 1;

    public PauseMenu? Dialog;

    private TimeWatch _TW;

    /// <summary>The dialog's message for Yes.</summary>
    public void GoTo() => Player.Instance?.GoToPipe(Pipe, InDirection);

    protected override void Offer(Player player)
    {
        if (!_TW.IsOver || !player.CanGoToPipe(Pipe, InDirection))
            return;

        Dialog?.PauseGame();
        _TW.Begin(RearmTime);
    }
}
