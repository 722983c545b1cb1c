namespace Tavren.Framework.ModernUI;

/// <summary>
/// Lists one level of a folder for the browsers. Patterns match names as the system's own file listing does, so that case counts
/// where the file system's does. Hidden entries are included, and an unreadable folder throws.
/// </summary>
internal static class FolderListing
{
    public const string Everything = "*.*";

    private static readonly EnumerationOptions _Options = new()
    {
        MatchType = MatchType.Win32,
        MatchCasing = MatchCasing.PlatformDefault,
        AttributesToSkip = FileAttributes.None,
        IgnoreInaccessible = false,
    };

    public static IEnumerable<DirectoryInfo> Folders(string path) => new DirectoryInfo(path).EnumerateDirectories(Everything, _Options);

    /// <summary>The files that match each of the patterns in turn, which are separated by ";".</summary>
    public static IEnumerable<FileInfo> Files(string path, string patterns) =>
        patterns.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(each => new DirectoryInfo(path).EnumerateFiles(each, _Options));

    public static bool IsOrdinary(FileAttributes attributes) => (attributes & (FileAttributes.Hidden | FileAttributes.System)) == 0;
}
