using Tavren.Framework.IO;

/// <summary>The player's stored progress. The order of the properties is the order of the stored record.</summary>
[StoredRecord]
public sealed partial class SaveGameData : ISavable
{
    /// <summary>The last check point passed in the level, or -1.</summary>
    [Stored]
    public int CheckPoint { get; set; }
    [Stored]
    public SafeInt Score { get; set; }
    [Stored]
    public SafeInt Coins { get; set; }
    [Stored]
    public SafeInt Lifes { get; set; }
    [Stored]
    public PlayerSize PlayerSize { get; set; }
    [Stored]
    public bool IsGameFinished { get; set; }
    [Stored]
    public string? ContinueLevel { get; set; }
    [Stored]
    public int Version { get; set; }

    /// <summary>The reward for rating the game has been taken.</summary>
    [Stored]
    public bool SentIdea { get; set; }

    public bool IsDirty => false;

    public static SaveGameData CreateSaveGameData() => new();

    public void SetAsClean()
    {
    }
}
