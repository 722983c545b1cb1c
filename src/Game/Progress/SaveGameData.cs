using Tavren.Framework.IO;

/// <summary>The player's stored progress. The order of the properties is the order of the stored record.</summary>
public sealed class SaveGameData : ISavable
{
    /// <summary>The last check point passed in the level, or -1.</summary>
    public int CheckPoint { get; set; }
    public SafeInt Score { get; set; }
    public SafeInt Coins { get; set; }
    public SafeInt Lifes { get; set; }
    public PlayerSize PlayerSize { get; set; }
    public bool IsGameFinished { get; set; }
    public string? ContinueLevel { get; set; }
    public int Version { get; set; }

    /// <summary>The reward for rating the game has been taken.</summary>
    public bool SentIdea { get; set; }

    public bool IsDirty => false;

    public static SaveGameData CreateSaveGameData() => new();

    public void SetAsClean()
    {
    }

    public void Save(BinarySaveStream stream)
    {
        stream.Write(CheckPoint);
        stream.Write(Score.Value);
        stream.Write(Coins.Value);
        stream.Write(Lifes.Value);
        stream.Write((int)PlayerSize);
        stream.Write(IsGameFinished);
        stream.Write(ContinueLevel);
        stream.Write(Version);
        stream.Write(SentIdea);
    }

    public void Load(BinaryLoadStream stream)
    {
        CheckPoint = stream.ReadInt();
        Score = stream.ReadInt();
        Coins = stream.ReadInt();
        Lifes = stream.ReadInt();
        PlayerSize = (PlayerSize)stream.ReadInt();
        IsGameFinished = stream.ReadBoolean();
        ContinueLevel = stream.ReadString();
        Version = stream.ReadInt();
        SentIdea = stream.ReadBoolean();
    }

    public void Save(XmlElement e, XmlSaveStream stream)
    {
        e.AppendChild(stream.Create(nameof(CheckPoint), CheckPoint));
        e.AppendChild(stream.Create(nameof(Score), Score.Value));
        e.AppendChild(stream.Create(nameof(Coins), Coins.Value));
        e.AppendChild(stream.Create(nameof(Lifes), Lifes.Value));
        e.AppendChild(stream.Create(nameof(PlayerSize), (int)PlayerSize));
        e.AppendChild(stream.Create(nameof(IsGameFinished), IsGameFinished));
        e.AppendChild(stream.Create(nameof(ContinueLevel), ContinueLevel));
        e.AppendChild(stream.Create(nameof(Version), Version));
        e.AppendChild(stream.Create(nameof(SentIdea), SentIdea));
    }

    public void Load(XmlElement e, XmlLoadStream stream)
    {
        foreach (var element in e)
        {
            switch (element.Name)
            {
                case nameof(CheckPoint): CheckPoint = stream.ReadInt(element); break;
                case nameof(Score): Score = stream.ReadInt(element); break;
                case nameof(Coins): Coins = stream.ReadInt(element); break;
                case nameof(Lifes): Lifes = stream.ReadInt(element); break;
                case nameof(PlayerSize): PlayerSize = (PlayerSize)stream.ReadInt(element); break;
                case nameof(IsGameFinished): IsGameFinished = stream.ReadBoolean(element); break;
                case nameof(ContinueLevel): ContinueLevel = stream.ReadString(element); break;
                case nameof(Version): Version = stream.ReadInt(element); break;
                case nameof(SentIdea): SentIdea = stream.ReadBoolean(element); break;
            }
        }
    }
}
