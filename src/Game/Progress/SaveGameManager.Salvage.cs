using Tavren.Framework.IO;

public static partial class SaveGameManager
{
    /// <summary>
    /// What a damaged record still tells. It has no checksum: damage shows only as data that ends too soon, or as a value that the game
    /// never writes. The values before the level's name lie at fixed places, and random bytes almost never give them all values that
    /// the game writes; a name that is a level's shows that they lie where they were written, whatever else is wrong. When either holds,
    /// each of them that the game could have written is kept, and the reward's flag after the name too when the name is a level's.
    /// The level is the one last asked for when that is one of the game's, since it is written with the record's name, and otherwise
    /// the record's, so that the two agree.
    /// </summary>
    private static SaveGameData Salvage(string hex)
    {
        var data = CreateDefault();
        using var stream = new PCBinaryLoadStream(new MemoryStream(HexPrefix(hex), writable: false));
        var checkPoint = Take(stream.ReadInt, value => value >= NoCheckPoint);
        var score = Take(stream.ReadInt, value => value is >= 0 and <= HighestStoredScore);
        var coins = Take(stream.ReadInt, value => value is >= 0 and < CoinsPerLife);
        var lifes = Take(stream.ReadInt, value => value >= 0);
        var size = Take(() => (PlayerSize)stream.ReadInt(), Enum.IsDefined);
        var isFinished = Take(stream.ReadByte, IsFlag);
        var level = Take(stream.ReadString, IsMainLevel);
        bool[] fit = [checkPoint.Fits, score.Fits, coins.Fits, lifes.Fits, size.Fits, isFinished.Fits];
        bool[] read = [checkPoint.IsRead, score.IsRead, coins.IsRead, lifes.IsRead, size.IsRead, isFinished.IsRead];
        var isPlaced = level.Fits;
        var isPlausible = read[0] && fit.SequenceEqual(read);
        if (isPlaced || isPlausible)
        {
            data.CheckPoint = checkPoint.Fits ? checkPoint.Value : data.CheckPoint;
            data.Score = score.Fits ? score.Value : data.Score;
            data.Coins = coins.Fits ? coins.Value : data.Coins;
            data.Lifes = lifes.Fits ? lifes.Value : data.Lifes;
            data.PlayerSize = size.Fits ? size.Value : data.PlayerSize;
            data.IsGameFinished = isFinished is { Fits: true, Value: 1 };
        }

        if (isPlaced)
        {
            _ = Take(stream.ReadInt, _ => true);
            data.SentIdea = Take(stream.ReadByte, IsFlag) is { Fits: true, Value: 1 };
        }

        data.ContinueLevel = PrefsData.StoredLevel ?? (level.Fits ? level.Value : FirstLevel);
        return data;
    }

    /// <summary>The bytes of the hex digits before the first character that is not one.</summary>
    private static byte[] HexPrefix(string hex)
    {
        var end = hex.AsSpan().IndexOfAnyExcept("0123456789ABCDEFabcdef") is >= 0 and var found ? found : hex.Length;
        return Convert.FromHexString(hex.AsSpan(0, end & ~1));
    }

    private static bool IsFlag(byte value) => value <= 1;

    private static (bool IsRead, bool Fits, T Value) Take<T>(Func<T> read, Func<T, bool> fits)
    {
        try
        {
            var value = read();
            return (true, fits(value), value);
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            // The data ends, or a text's length is not one.
            return (false, false, default!);
        }
    }
}
