using System.Diagnostics.CodeAnalysis;
using Tavren.Framework.IO;

public static partial class SaveGameManager
{
    public const int Version = 1;
    public const string SaveDataKey = "SDataKey";

    private const int HighestStoredScore = int.MaxValue - ExtraLifeScore;

    private static SaveGameData? _Data;

    private static SaveGameData Data
    {
        get
        {
            LoadData();
            return _Data;
        }
    }

    /// <summary>
    /// Reads the stored record unless this scene has done so. One that is damaged or of another version starts a new game.
    /// </summary>
    [MemberNotNull(nameof(_Data))]
    public static void LoadData()
    {
        if (_Data is not null)
            return;

        _Data = ReadStored() is { Version: Version } stored ? stored : CreateDefault();
        _Data.Score = _Score = Math.Clamp(_Data.Score, 0, HighestStoredScore);
        _Data.Coins = _Coins = Math.Clamp(_Data.Coins, 0, CoinsPerLife - 1);
        _Data.Lifes = Math.Max(_Data.Lifes, 0);
        if (!Enum.IsDefined(_Data.PlayerSize))
            _Data.PlayerSize = PlayerSize.Small;
        if (!IsMainLevel(_Data.ContinueLevel))
            _Data.ContinueLevel = FirstLevel;
        _Enemies = 0;
        _LifeScore = _Score % ExtraLifeScore;
    }

    public static void SaveData()
    {
        if (_Data is null)
            return;

        PCSaveGame.SaveBinaryToPrefs(_Data, SaveDataKey, null);
        Preferences.Flush();
    }

    /// <summary>Drops the cached record, with whatever has not been written.</summary>
    public static void Null() => _Data = null;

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
}
