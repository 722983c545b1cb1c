using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tavren.Storage;

/// <summary>Names, writes and reads the files of the advert cache. Names come from servers, so none is trusted to be a mere name.</summary>
public abstract class CacheFiles
{
    internal const string GameList = "GameList.xml";
    internal const string NotificationList = "NotificationList.xml";
    internal const string DownloadList = "DownloadList.xml";
    internal const string VideoList = "custominterstitial.xml";

    private const int JpegQuality = 75;
    private const int SmallestPictureSide = 3;

    /// <summary>The unpacked bytes of the largest picture that a texture takes: no JPEG of the cache comes near.</summary>
    private const int LargestPicture = 64 * 1024 * 1024;

    /// <summary>Leaves room for a temporary file's suffix within the 255 bytes that file systems allow.</summary>
    private const int LongestName = 200;

    private static readonly string[] _Lists = [GameList, NotificationList, DownloadList, VideoList];

    private protected CacheFiles()
    {
    }

    public static string RooPath => $"{App.DataFolder}/Ad";

    /// <exception cref="ArgumentException">The name would lead out of the cache.</exception>
    public static string GetFilePath(string fileName) =>
        IsPlainName(fileName)
            ? $"{RooPath}/{fileName}"
            : throw new ArgumentException($"'{fileName}' is not a plain name.", nameof(fileName));

    /// <summary>Only the base name counts, without folders and extension. Null when that is empty or no file can have it.</summary>
    public static string? GetImageFile(string? fileName, string add) => GetMediaFile(fileName, $"{add}.jpg");

    /// <inheritdoc cref="GetImageFile"/>
    public static string? GetNoteImageFile(string? fileName) => GetImageFile(fileName, "_Note");

    /// <inheritdoc cref="GetImageFile"/>
    public static string? GetMovieFile(string? fileName, string add = "") => GetMediaFile(fileName, $"{add}.mp4");

    /// <returns>False after a failure, which is logged.</returns>
    public static bool SaveTextureToFile(Texture texture, string fileName)
    {
        try
        {
            WritePicture(texture, fileName);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>
    /// Null for a missing file, and for a damaged one, which is deleted so that it will be fetched again; so is anything but a plain
    /// file of a picture's size in its place.
    /// </summary>
    public static Texture? LoadTexture(string? path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            if (Texture.Decode(SafeFile.Read(path, LargestPicture)) is { Width: >= SmallestPictureSide, Height: >= SmallestPictureSide } texture)
                return texture;
        }
        catch (IOException exception)
        {
            Log.Warning(exception.Message);
        }

        File.Delete(path);
        return null;
    }

    /// <summary>
    /// <see cref="LoadTexture"/> beside the frames, since a large picture takes longer to decode than a frame may last: the first of the
    /// files that holds a picture, or null. A file that cannot be read counts as missing.
    /// </summary>
    public static Task<Texture?> LoadTextureAsync(params string?[] paths) => Task.Run(() =>
    {
        try
        {
            return paths.Select(LoadTexture).FirstOrDefault(texture => texture is not null);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            return null;
        }
    });

    internal static void WritePicture(Texture texture, string path) => SafeFile.Write(path, texture.EncodeJpeg(JpegQuality));

    /// <summary>One entry of a folder, on any system.</summary>
    internal static bool IsPlainName([NotNullWhen(true)] string? name) =>
        name is [.., not ('.' or ' ')]
        && Encoding.UTF8.GetByteCount(name) <= LongestName
        && !name.Any(character => char.IsControl(character) || @"/\:*?""<>|".Contains(character));

    /// <summary>A plain name that is not that of one of the cache's lists, nor of a file that is being written.</summary>
    internal static bool IsMediaName([NotNullWhen(true)] string? name) =>
        IsPlainName(name)
        && !name.EndsWith(".tmp", StringComparison.OrdinalIgnoreCase)
        && !Array.Exists(_Lists, list => name.StartsWith(list, StringComparison.OrdinalIgnoreCase));

    internal static void LogRefusal(string? name) => Log.Warning($"The file name '{name}' is not allowed, and was skipped.");

    private static string? GetMediaFile(string? fileName, string ending) =>
        Path.GetFileNameWithoutExtension(fileName?.Replace('\\', '/')) is { Length: > 0 } baseName && IsMediaName(baseName + ending)
            ? GetFilePath(baseName + ending)
            : null;
}
