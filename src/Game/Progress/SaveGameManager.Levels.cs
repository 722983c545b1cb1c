using System.Globalization;

public static partial class SaveGameManager
{
    public const string LevelNameFormat = "world{0}-{1}";
    public const string FirstLevel = "world1-1";
    public const int WorldCount = 8;
    public const int LevelsPerWorld = 4;

    private const string LevelPrefix = "world";

    /// <summary>The level from which a saved game goes on. Setting it writes the record.</summary>
    public static string ContinueLevel
    {
        get => IsMainLevel(Data.ContinueLevel) ? Data.ContinueLevel! : Data.ContinueLevel = FirstLevel;
        set
        {
            Data.ContinueLevel = value.Replace('_', '-');
            SaveData();
        }
    }

    public static bool IsContinueGame() =>
        !string.IsNullOrEmpty(Data.ContinueLevel) && !FirstLevel.Equals(Data.ContinueLevel, StringComparison.OrdinalIgnoreCase);

    public static bool IsMainLevel(string? levelName) => GetLevelInfo(levelName, out _, out _);

    /// <summary>
    /// Reads a name such as "world3-2", in any case and with an underscore for the hyphen. True when the game has that level.
    /// </summary>
    public static bool GetLevelInfo(string? levelName, out int worldId, out int worldPartId)
    {
        (worldId, worldPartId) = (1, 1);
        if (levelName is null || !levelName.StartsWith(LevelPrefix, StringComparison.OrdinalIgnoreCase))
            return false;

        var numbers = levelName.AsSpan(LevelPrefix.Length);
        var hyphen = numbers.IndexOfAny('-', '_');
        return hyphen > 0
            && int.TryParse(numbers[..hyphen], CultureInfo.InvariantCulture, out worldId)
            && int.TryParse(numbers[(hyphen + 1)..], CultureInfo.InvariantCulture, out worldPartId)
            && worldId is >= 1 and <= WorldCount
            && worldPartId is >= 1 and <= LevelsPerWorld;
    }

    public static string GetLevelName(int worldId, int worldPartId) =>
        string.Format(CultureInfo.InvariantCulture, LevelNameFormat, worldId, worldPartId);

    /// <summary>The first level follows the last, and any name that is not a level's.</summary>
    public static string GetNextLevel(string levelName)
    {
        if (!GetLevelInfo(levelName, out var world, out var part))
            return FirstLevel;
        return part < LevelsPerWorld ? GetLevelName(world, part + 1) : GetLevelName(world % WorldCount + 1, 1);
    }
}
