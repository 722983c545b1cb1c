/*
 * Prints one header, then a row for each level, grouped by world in the order in which each world
 * first appears. A mean passes through the same row formatting as a level, so both line up under
 * the header.
 */
using System.Globalization;

namespace Pemlo.Playtest;

/// <summary>Lays out levels' figures as a table for the terminal, with each world's mean under its levels.</summary>
public static class FiguresTable
{
    /// <summary>
    /// These widths must match those in Row and Spot: "longest stretch" takes 17, which Row fills
    /// with 15 for the number and 2 for " s".
    /// </summary>
    private static readonly string _Header = string.Create(
        CultureInfo.InvariantCulture,
        $"{"level",-11}{"cells",6}{"foes/100",10}{"gap",6}{"at x",6}{"step",6}{"at x",6}{"landing",9}{"at x",6}{"clock left",12}"
        + $"{"checks",8}{"longest stretch",17}{"route",7}");

    public static void Write(IReadOnlyList<LevelFigures> levels, TextWriter output)
    {
        output.WriteLine(_Header);
        foreach (var world in levels.GroupBy(figures => figures.World))
        {
            foreach (var figures in world)
                output.WriteLine(Row(figures.Level, figures));
            // A lone level would only be repeated by its mean; key 0 gathers the levels without a
            // world number.
            if (world.Count() > 1)
                output.WriteLine(Row(world.Key > 0 ? $"world {world.Key}" : "the others", MeanOf([.. world])));
        }
    }

    /// <summary>
    /// Needs at least one level, since Average throws on an empty list. The name stays empty
    /// because Row is given its label separately.
    /// </summary>
    private static LevelFigures MeanOf(IReadOnlyList<LevelFigures> levels)
    {
        float Mean(Func<LevelFigures, float> figure) => levels.Average(figure);
        return new LevelFigures(
            "", (int)MathF.Round(Mean(level => level.Cells)), Mean(level => level.FoesPer100Cells), new(Mean(level => level.WidestGap.Value)),
            new(Mean(level => level.TallestStep.Value)), new(Mean(level => level.NarrowestLanding.Value)), Mean(level => level.ClockLeft),
            Mean(level => level.CheckPoints), Mean(level => level.LongestStretch), Mean(level => level.Seconds));
    }

    private static string Row(string name, LevelFigures figures) => string.Create(
        CultureInfo.InvariantCulture,
        $"{name,-11}{figures.Cells,6}{figures.FoesPer100Cells,10:0.0}{Spot(figures.WidestGap, "0.#")}{Spot(figures.TallestStep, "0.0")}"
        + $"{Spot(figures.NarrowestLanding, "0.0", width: 9)}{figures.ClockLeft,12:0%}{figures.CheckPoints,8:0.#}"
        + $"{figures.LongestStretch,15:0} s{figures.Seconds,5:0} s");

    /// <summary>
    /// A spot without an X gets six blanks, which keeps later columns in place.
    /// </summary>
    private static string Spot(Spot spot, string format, int width = 6) =>
        spot.Value.ToString(format, CultureInfo.InvariantCulture).PadLeft(width) + (spot.X?.ToString(CultureInfo.InvariantCulture) ?? "").PadLeft(6);
}
