using Tavren.Framework.IO;

public static partial class SaveGameManager
{
    public const int Version = 1;
    public const string SaveDataKey = "SDataKey";

    private const int HighestStoredScore = int.MaxValue - ExtraLifeScore;

    private static SaveGameData Data => Loaded.Data!;

    /// <summary>The cached record and the counters kept beside it, which a fresh engine starts without.</summary>
    private static RunState Run => EngineLocal<RunState>.Value;

    private static RunState Loaded
    {
        get
        {
            LoadData();
            return Run;
        }
    }

    /// <summary>
    /// Reads the stored record unless this scene has done so. One that is damaged or of another version starts a new game.
    /// </summary>
    public static void LoadData()
    {
        var run = Run;
        if (run.Data is not null)
            return;

        var data = run.Data = ReadStored() is { Version: Version } stored ? stored : CreateDefault();
        data.Score = run.Score = Math.Clamp(data.Score, 0, HighestStoredScore);
        data.Coins = run.Coins = Math.Clamp(data.Coins, 0, CoinsPerLife - 1);
        data.Lifes = Math.Max(data.Lifes, 0);
        if (!Enum.IsDefined(data.PlayerSize))
            data.PlayerSize = PlayerSize.Small;
        if (!IsMainLevel(data.ContinueLevel))
            data.ContinueLevel = FirstLevel;
        run.Enemies = 0;
        run.LifeScore = run.Score % ExtraLifeScore;
    }

    public static void SaveData()
    {
        if (Run.Data is not { } data)
            return;

        PCSaveGame.SaveBinaryToPrefs(data, SaveDataKey, null);
        Preferences.Flush();
    }

    /// <summary>Drops the cached record, with whatever has not been written.</summary>
    public static void Null() => Run.Data = null;

    private static SaveGameData CreateDefault() =>
        new() { CheckPoint = NoCheckPoint, Lifes = StartLifes, ContinueLevel = FirstLevel, Version = Version };

    private static SaveGameData? ReadStored()
    {
        if (!Preferences.HasKey(SaveDataKey))
            return null;

        try
        {
            var data = SaveGameData.CreateSaveGameData();
            PCSaveGame.LoadBinaryFromPrefs(data, SaveDataKey, null);
            return data;
        }
        catch (Exception)
        {
            // Whatever is wrong with the record, the game must still start.
            return null;
        }
    }

    private sealed class RunState
    {
        public SaveGameData? Data;
        public int LifeScore;
        public int Score;
        public int Coins;
        public int Enemies;
    }
}
