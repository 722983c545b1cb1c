using System.Text.RegularExpressions;

namespace Pemlo.Playtest;

/// <summary>Lengthens a level beyond its ending, so that its route still plays it.</summary>
internal static partial class LongLevel
{
    /// <summary>The shipped content, but with the level's first room laid down several times over, boxes and enemies included.</summary>
    public static ContentFolder Make(string level, int times)
    {
        var (content, name) = (new ContentFolder(ContentFolder.Shipped.PathOf("")), $"{Level.Folder}/{level}");
        var lines = File.ReadAllLines(content.PathOf(name + ".yaml")).ToList();
        var rooms = content.Read(name)!.Require("Rooms").Entries;
        var copy = rooms[0].Value.Require("Stretches").Items.SelectMany(stretch => CopyOf(stretch.Require("Grid").Text));
        var endOfRoom = rooms.Count > 1 ? rooms[1].Key.Line - 1 : lines.Count;
        lines.InsertRange(endOfRoom, Enumerable.Repeat(copy, times - 1).SelectMany(rows => rows));
        content.Add(name, string.Join('\n', lines) + '\n');
        return content;
    }

    private static IEnumerable<string> CopyOf(string grid) =>
        Singular().Replace(MarkedPipe().Replace(grid, "["), ".").TrimEnd().Split('\n')
            .Select(row => "          " + row).Prepend("      - Grid: |");

    [GeneratedRegex(@"\d(?=\])")]
    private static partial Regex MarkedPipe();

    /// <summary>Marks, the start, check points and endings.</summary>
    [GeneratedRegex(@"[\d@PFCK]")]
    private static partial Regex Singular();
}
