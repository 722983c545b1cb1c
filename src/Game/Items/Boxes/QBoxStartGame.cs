/// <summary>
/// The main menu's box, which starts or continues the game. A game whose lives have run out cannot be continued, and would only
/// lead back to the game-over screen: the box then starts a new one.
/// </summary>
public sealed class QBoxStartGame : QBoxSpawn
{
    private static bool CanContinue => SaveGameManager.Lifes > 0;

    public override void Spawn() => ContinueGame();

    public void ContinueGame() => LevelLoader.Instance?.LoadLevel(CanContinue ? SaveGameManager.ContinueLevel : LevelLoader.Restart);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (GetComponentInChildren<TextScreen>() is { Data: [var caption, ..] })
            caption.Text = SaveGameManager.IsContinueGame() && CanContinue ? Captions.Continue : Captions.Start;
    }
}
