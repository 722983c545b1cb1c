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
    /// Reads the stored record unless this scene has done so. One that cannot be read is set aside, and what it still tells is
    /// stored at once in its place; with nothing to tell, the game starts anew.
    /// </summary>
    public static void LoadData()
    {
        var run = Run;
        if (run.Data is not null)
            return;

        var (data, isSalvaged) = ReadStored();
        run.Data = data;
        data.Score = run.Score = Math.Clamp(data.Score, 0, HighestStoredScore);
        data.Coins = run.Coins = Math.Clamp(data.Coins, 0, CoinsPerLife - 1);
        data.Lifes = Math.Max(data.Lifes, 0);
        if (!Enum.IsDefined(data.PlayerSize))
            data.PlayerSize = PlayerSize.Small;
        run.Enemies = 0;
        run.LifeScore = run.Score % ExtraLifeScore;
        if (isSalvaged)
            SaveData();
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

    private static (SaveGameData Data, bool IsSalvaged) ReadStored()
    {
        if (!Preferences.HasKey(SaveDataKey))
            return (CreateDefault(), false);

        var hex = Preferences.GetString(SaveDataKey);
        try
        {
            return (ReadWhole(hex), false);
        }
        catch (Exception exception)
        {
            // Whatever is wrong with the record, the game must still start.
            Log.Warning($"The stored progress is damaged: {exception.Message}");
            Preferences.SetAside(SaveDataKey);
            return (Salvage(hex), true);
        }
    }

    /// <summary>A record that is exactly what this version of the game writes.</summary>
    private static SaveGameData ReadWhole(string hex)
    {
        var data = SaveGameData.CreateSaveGameData();
        var bytes = new MemoryStream(SaveUtil.ConvertStringToBytes(hex), writable: false);
        using var stream = new PCBinaryLoadStream(bytes);
        PCSaveGame.LoadFromStream(data, stream);
        if (data.Version != Version)
            throw new InvalidDataException($"Its version is {data.Version}, not {Version}.");
        if (!IsMainLevel(data.ContinueLevel))
            throw new InvalidDataException($"It names no level but '{data.ContinueLevel}'.");
        if (bytes.Position != bytes.Length)
            throw new InvalidDataException($"It has {bytes.Length - bytes.Position} bytes more than a record.");
        return data;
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
