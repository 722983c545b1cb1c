/// <summary>Every change of scene goes through here: the iris closes, the level is recorded, and the loading screen takes over.</summary>
[OneInstance]
public sealed partial class LevelLoader : DynamicBehaviour
{
    public const string Loading = "Loading";
    public const string GameOver = "GameOver";
    public const string Exit = "Exit";
    public const string MainMenu = "MainMenu";

    /// <summary>Stands for the level to continue from.</summary>
    public const string Continue = "Continue";

    /// <summary>Stands for the first level of a new game.</summary>
    public const string Restart = "Restart";

    private const float BlackTime = 0.2f;

    private TimeWatch _LoadDelayTW;
    private string _NextLevelToLoad = Loading;

    /// <summary>The first request wins. The scene must hold a <see cref="HoleFadeScreen"/> and a <see cref="PlayerHelper"/>.</summary>
    public void LoadLevel(string levelName)
    {
        if (_LoadDelayTW.IsEnabled)
            return;

        var iris = HoleFadeScreen.Instance!;
        iris.FadeOut();
        _LoadDelayTW.Begin(iris.FadeOutTime + BlackTime);
        PlayerHelper.Instance!.PausePlayer(_LoadDelayTW.Length);
        _NextLevelToLoad = levelName is Exit or GameOver or MainMenu ? levelName : Loading;
        Record(levelName);
        MusicPlayer.Instance?.Stop();
    }

    public void LoadGameOver() => LoadLevel(GameOver);

    public void LoadExit() => LoadLevel(Exit);

    public void LoadNextLevel()
    {
        SaveGameManager.ResetCheckPoint();
        SaveGameManager.Save();
        LoadLevel(SaveGameManager.GetNextLevel(Scenes.ActiveName));
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }

    protected override void OnFrame()
    {
        if (!_LoadDelayTW.IsEnabledAndOver)
            return;

        _LoadDelayTW.End();
        if (_NextLevelToLoad == Exit)
            App.Quit();
        else
            Scenes.Load(_NextLevelToLoad);
    }

    private static void Record(string levelName)
    {
        if (levelName == Restart)
            SaveGameManager.Reset();
        if (levelName is Restart or Continue)
            levelName = SaveGameManager.ContinueLevel;

        PrefsData.NextLevel = levelName;
        if (SaveGameManager.IsMainLevel(levelName))
            SaveGameManager.ContinueLevel = levelName;
    }
}
