using Tavren.Storage;

namespace Tavren.ServerControl;

/// <summary>The cache as the downloader uses it, and a phone's external storage.</summary>
public sealed class Utility : CacheFiles
{
    private static readonly string[] _ExternalRoots = ["/storage/sdcard0", "/mnt/sdcard"];
    private static readonly char[] _Separators = ['/', '\\'];

    private Utility()
    {
    }

    private static string? ExternalRoot => Array.Find(_ExternalRoots, Directory.Exists);

    /// <summary>
    /// A file's place in a folder of the external storage, or in the cache without either. Null when a name is not allowed.
    /// </summary>
    public static string? GetRootPath(string? directory, string? fileName)
    {
        var (folder, name) = (directory?.Trim(_Separators), fileName?.Trim(_Separators));
        if (!IsMediaName(name) || !(string.IsNullOrEmpty(folder) || IsPlainFolder(folder)))
            return null;

        return string.IsNullOrEmpty(folder) || ExternalRoot is not { } root ? GetFilePath(name) : $"{root}/{folder}/{name}";
    }

    /// <summary>Creates the folders of a path, whose last part is taken for a file if it has a dot.</summary>
    public static void CreateDirectory(string path)
    {
        var whole = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path.Replace('\\', '/')));
        Directory.CreateDirectory(Path.GetFileName(whole).Contains('.') ? Path.GetDirectoryName(whole)! : whole);
    }

    /// <summary>Whether <see cref="GetRootPath"/> could have given this path.</summary>
    internal static bool IsMediaPath(string path)
    {
        var name = Path.GetFileName(path);
        var isExternal = ExternalRoot is { } root && path.StartsWith($"{root}/", StringComparison.Ordinal);
        var folder = isExternal ? path[ExternalRoot!.Length..^name.Length] : null;
        return GetRootPath(folder, name) is { } expected && Path.GetFullPath(expected) == Path.GetFullPath(path);
    }

    private static bool IsPlainFolder(string folder) => Array.TrueForAll(folder.Split('/'), IsPlainName);
}
