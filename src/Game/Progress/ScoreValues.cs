/// <summary>The points for every deed. Those for enemies grow with the hero's kill combo.</summary>
public static class ScoreValues
{
    public const int Coin = 200;
    public const int PowerUp = 1000;
    public const int Star = 1000;
    public const int BrickBox = 50;
    public const int Boss = 2000;
    public const int PipeFlower = 200;
    public const int FireWork = 500;

    /// <summary>For each unit left on the level clock.</summary>
    public const int Second = 50;

    /// <summary>For a stomp that sends an enemy into its shell.</summary>
    public const int Head = 100;

    public static int Trudle => GetComboScore(100);
    public static int Turtle => GetComboScore(200);
    public static int TurtleShell => GetComboScore(200);
    public static int Helk => GetComboScore(200);
    public static int HelkShell => GetComboScore(200);
    public static int Brisp => GetComboScore(200);
    public static int Octopus => GetComboScore(200);
    public static int Fish => GetComboScore(200);
    public static int Killer => GetComboScore(200);
    public static int Mallek => GetComboScore(1000);
    public static int Cirrak => GetComboScore(1000);
    public static int Cload => GetComboScore(1000);
    public static int PushTurtleShell => GetComboScoreAdd(300);
    public static int PushHelkShell => GetComboScoreAdd(300);

    public static int GetComboScore(int value) => value * (Player.Instance?.KillCombo ?? 1);

    public static int GetComboScoreAdd(int value) => value + 100 * (Player.Instance?.KillCombo ?? 0);

    /// <summary>The next score in a run of kills: doubled at first, then growing evenly.</summary>
    public static int ScaleScore(int score) => score < 4000 ? score * 2 : score + 1000;
}
