/// <summary>The main menu's box, which starts or continues the game.</summary>
public sealed class QBoxStartGame : QBoxSpawn
{
    public override void Spawn() => ContinueGame();

    public void ContinueGame() => LevelLoader.Instance?.LoadLevel(SaveGameManager.ContinueLevel);
}
