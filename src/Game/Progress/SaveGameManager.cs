/// <summary>
/// The player's progress. Each scene reads the stored record afresh, and score and coins reach it only when a life is lost or a level is
/// left, so what is gathered in a level that the player quits is lost.
/// </summary>
public static partial class SaveGameManager
{
    public const int ExtraLifeScore = 100000;

    private const int CoinsPerLife = 100;
    private const int StartLifes = 5;
    private const int RatingReward = 2;
    private const int NoCheckPoint = -1;

    public static int Score => Loaded.Score;
    public static int Coins => Loaded.Coins;
    public static int Enemies => Loaded.Enemies;
    public static int Lifes => Data.Lifes;

    /// <summary>The size at which the hero starts a level.</summary>
    public static PlayerSize Size => Data.PlayerSize;
    public static bool IsGameFinished => Data.IsGameFinished;

    /// <summary>Gives at most one extra life a call; points beyond that count towards the next.</summary>
    public static void AddScore(int score)
    {
        var run = Loaded;
        run.Score += score;
        run.LifeScore += score;
        if (run.LifeScore <= ExtraLifeScore)
            return;

        run.LifeScore -= ExtraLifeScore;
        AddLife();
    }

    public static void AddCoin(int count)
    {
        var run = Loaded;
        run.Coins += count;
        AddScore(ScoreValues.Coin * count);
        PlayerSounds.PlayCoin();
        for (; run.Coins >= CoinsPerLife; run.Coins -= CoinsPerLife)
            AddLife();
    }

    public static void AddEnemy() => Loaded.Enemies++;

    /// <summary>An extra life won in play, with its sound and label. It is stored with the next write.</summary>
    public static void AddLife()
    {
        Data.Lifes++;
        PlayerSounds.PlayLife();
        if (Player.Instance is { } player)
            ScoreHud.ShowScore(player.Transform.Position, $"{PersianText.Convert("1")} Up", 1);
    }

    public static void AddLifes(int count)
    {
        Data.Lifes += count;
        SaveData();
    }

    /// <summary>Takes a life from the player.</summary>
    public static void GetLife()
    {
        Data.Lifes--;
        SaveRun(PlayerSize.Small);
    }

    public static void SmallSize()
    {
        Data.PlayerSize = PlayerSize.Small;
        SaveData();
    }

    public static void SetGameFinished()
    {
        Data.IsGameFinished = true;
        SaveData();
    }

    /// <summary>Gives the reward for rating the game.</summary>
    public static void SetSentIdea()
    {
        Data.SentIdea = true;
        AddLifes(RatingReward);
    }

    public static void PrepareLevelSelectLife()
    {
        Data.Lifes = Math.Max(Lifes, 1);
        Data.CheckPoint = NoCheckPoint;
        SmallSize();
    }

    /// <summary>Starts a new game. Having finished or rated the game is not forgotten.</summary>
    public static void Reset()
    {
        var old = Data;
        Run.Data = CreateDefault();
        (Data.IsGameFinished, Data.SentIdea) = (old.IsGameFinished, old.SentIdea);
        AddLifes(old.SentIdea ? RatingReward : 0);
    }

    /// <summary>Stores what the hero takes with him from one level to the next.</summary>
    public static void Save()
    {
        if (Scenes.ActiveName != LevelLoader.MainMenu && Run.Data is not null)
            SaveRun(Player.Instance?.Size ?? PlayerSize.Small);
    }

    /// <summary>The check point is stored with the next write.</summary>
    public static void SaveCheckPoint(int index) => Data.CheckPoint = index;

    public static void ResetCheckPoint()
    {
        Data.CheckPoint = NoCheckPoint;
        SaveData();
    }

    /// <summary>Takes the place to restart from out of the record, and switches on the scenery that belongs to it.</summary>
    public static Transform? GetLastCheckPoint()
    {
        var index = Data.CheckPoint;
        if (index < 0)
            return null;

        Data.CheckPoint = NoCheckPoint;
        var checkPoint = Array.Find(Scenes.FindAll<CheckPoint>(), candidate => candidate.Index == index);
        checkPoint?.GetComponent<Activation>()?.Apply();
        return checkPoint?.Transform;
    }

    private static void SaveRun(PlayerSize size)
    {
        (Data.Score, Data.Coins, Data.PlayerSize) = (Score, Coins, size);
        SaveData();
    }
}
