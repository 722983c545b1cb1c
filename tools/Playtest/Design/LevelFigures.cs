namespace Pemlo.Playtest;

/// <summary>What a designer needs to see of a level: how crowded it is, what its way asks of the player, and how far apart its rests are.</summary>
/// <param name="Level">The level's name.</param>
/// <param name="Cells">The width of the rooms that the way passes through.</param>
/// <param name="FoesPer100Cells">The enemies, launchers and hazards placed in those rooms, for every hundred of their cells.</param>
/// <param name="WidestGap">The most cells without a floor that one jump of the way crosses, and where it lands.</param>
/// <param name="TallestStep">The most that one jump of the way climbs, springs left out, and where it lands.</param>
/// <param name="NarrowestLanding">The width of the smallest footing that the way lands on, and where that is.</param>
/// <param name="ClockLeft">The share of the level's time still on the clock at the end.</param>
/// <param name="CheckPoints">How many check points the way passes.</param>
/// <param name="LongestStretch">The most seconds of play from the start or a check point to the next check point or the end.</param>
/// <param name="Seconds">How long the way takes.</param>
public sealed record LevelFigures(
    string Level,
    int Cells,
    float FoesPer100Cells,
    Spot WidestGap,
    Spot TallestStep,
    Spot NarrowestLanding,
    float ClockLeft,
    float CheckPoints,
    float LongestStretch,
    float Seconds)
{
    /// <summary>The world's number, from a name such as "world3-2"; 0 for a level that is named otherwise.</summary>
    public int World => Level.StartsWith("world", StringComparison.Ordinal) && Level.Length > 5 && char.IsAsciiDigit(Level[5])
        ? Level[5] - '0'
        : 0;
}
