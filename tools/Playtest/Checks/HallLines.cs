using System.Globalization;

namespace Pemlo.Playtest;

/// <summary>
/// Compares the castles' halls by their lines alone, so that a hall drawn again in other colours counts as the same hall: each
/// backdrop becomes a picture of its edges, and two halls share a line where an edge of one lies within a pixel of an edge of the other.
/// </summary>
public static class HallLines
{
    /// <summary>Two halls that share more of their lines than this look like one.</summary>
    public const float MostLines = 0.5f;

    /// <summary>Half of the 16 cells after which the halls' drawings repeat, in pixels of a view 25 cells wide.</summary>
    private const int LongestShift = 410;

    /// <summary>A line counts within a pixel of another, so every other shift is enough.</summary>
    private const int ShiftStep = 2;

    /// <summary>The least change of brightness across three pixels that makes an edge.</summary>
    private const float EdgeStep = 0.12f;

    public static IEnumerable<string> Castles => Pilot.LevelNames.Where(level => level.EndsWith("-4", StringComparison.Ordinal));

    /// <summary>Prints the share of lines of every two halls, and returns how many pairs look like one.</summary>
    public static int Run(TextWriter output)
    {
        var castles = Castles.ToArray();
        var edges = Array.ConvertAll(castles, castle => Edges(Backdrop.Draw(castle)));
        output.WriteLine($"{"",-9}{string.Concat(castles.Select(castle => $"{castle,9}"))}");
        var alike = 0;
        for (var row = 0; row < castles.Length; row++)
        {
            var shares = castles.Select((_, column) => column > row ? Shared(edges[row], edges[column]) : float.NaN).ToArray();
            var cells = shares.Select(share => float.IsNaN(share) ? "-" : share.ToString("0.00", CultureInfo.InvariantCulture));
            output.WriteLine($"{castles[row],-9}{string.Concat(cells.Select(cell => $"{cell,9}"))}");
            alike += shares.Count(share => share > MostLines);
        }

        return alike;
    }

    /// <summary>The larger of the two shares: how much of one picture's lines the other also has, at the best sideways shift.</summary>
    public static float Shared(Texture a, Texture b) => Shared(Edges(a), Edges(b));

    private static float Shared(bool[,] a, bool[,] b) => MathF.Max(ShareOf(a, b), ShareOf(b, a));

    /// <summary>
    /// The layers of a backdrop lie where the camera's way has left them, so the other picture is slid sideways by up to half of
    /// the halls' repeat, and the best fit counts.
    /// </summary>
    private static float ShareOf(bool[,] lines, bool[,] other)
    {
        var (height, width) = (lines.GetLength(0), lines.GetLength(1));
        var near = Thicken(other);
        var points = new List<(int X, int Y)>();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (lines[y, x])
                    points.Add((x, y));
            }
        }

        var best = 0f;
        for (var shift = -LongestShift; shift <= LongestShift; shift += ShiftStep)
        {
            var (found, counted) = (0, 0);
            foreach (var (x, y) in points)
            {
                if (x + shift < 0 || x + shift >= width)
                    continue;

                counted++;
                found += near[y, x + shift] ? 1 : 0;
            }

            best = counted == 0 ? best : MathF.Max(best, found / (float)counted);
        }

        return best;
    }

    /// <summary>Each line and the pixels beside it.</summary>
    private static bool[,] Thicken(bool[,] lines)
    {
        var (height, width) = (lines.GetLength(0), lines.GetLength(1));
        var thick = new bool[height, width];
        for (var y = 1; y < height - 1; y++)
        {
            for (var x = 1; x < width - 1; x++)
            {
                for (var dy = -1; dy <= 1 && !thick[y, x]; dy++)
                    thick[y, x] = lines[y + dy, x - 1] || lines[y + dy, x] || lines[y + dy, x + 1];
            }
        }

        return thick;
    }

    /// <summary>Where the brightness changes sharply, sideways or upwards: the outlines and the borders between tones.</summary>
    private static bool[,] Edges(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var bytes = picture.ReadPixels();
        var light = new float[height, width];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = 4 * (y * width + x);
                light[y, x] = (0.299f * bytes[at] + 0.587f * bytes[at + 1] + 0.114f * bytes[at + 2]) / 255;
            }
        }

        var edges = new bool[height, width];
        for (var y = 1; y < height - 1; y++)
        {
            for (var x = 1; x < width - 1; x++)
                edges[y, x] = MathF.Max(MathF.Abs(light[y, x + 1] - light[y, x - 1]), MathF.Abs(light[y + 1, x] - light[y - 1, x])) > EdgeStep;
        }

        return edges;
    }
}
