using System.Globalization;

namespace Pemlo.Playtest;

/// <summary>Lays out levels' figures as a table for the terminal, with each world's mean under its levels.</summary>
public static class FiguresTable
{
    private const string Header =
        "level        cells  foes/100  gap  step  landing  clock left  checks  longest stretch  route";

    public static void Write(IReadOnlyList<LevelFigures> levels, TextWriter output)
    {
        output.WriteLine(Header);
        foreach (var world in levels.GroupBy(figures => figures.World))
        {
            foreach (var figures in world)
                output.WriteLine(Row(figures.Level, figures));
            if (world.Count() > 1)
                output.WriteLine(Row(world.Key > 0 ? $"world {world.Key}" : "the others", MeanOf([.. world])));
        }
    }

    private static LevelFigures MeanOf(IReadOnlyList<LevelFigures> levels)
    {
        float Mean(Func<LevelFigures, float> figure) => levels.Average(figure);
        return new LevelFigures(
            "", (int)MathF.Round(Mean(level => level.Cells)), Mean(level => level.FoesPer100Cells), Mean(level => level.WidestGap),
            Mean(level => level.TallestStep), Mean(level => level.NarrowestLanding), Mean(level => level.ClockLeft),
            Mean(level => level.CheckPoints), Mean(level => level.LongestStretch), Mean(level => level.Seconds));
    }

    private static string Row(string name, LevelFigures figures) => string.Create(
        CultureInfo.InvariantCulture,
        $"{name,-11}{figures.Cells,6}{figures.FoesPer100Cells,10:0.0}{figures.WidestGap,5:0.#}{figures.TallestStep,6:0.0}"
        + $"{figures.NarrowestLanding,9:0.0}{figures.ClockLeft,12:0%}{figures.CheckPoints,8:0.#}{figures.LongestStretch,15:0} s"
        + $"{figures.Seconds,5:0} s");
}
