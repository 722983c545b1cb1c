/// <summary>The main menu's box, which starts or continues the game.</summary>
public sealed class QBoxStartGame : QBoxSpawn
{
    public override void Spawn() => ContinueGame();

    public void ContinueGame() => LevelLoader.Instance?.LoadLevel(SaveGameManager.ContinueLevel);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (GetComponent<TextScreen>() is { Data: [var caption, ..] })
            caption.Text = SaveGameManager.IsContinueGame() ? Captions.Continue : Captions.Start;
    }
}
