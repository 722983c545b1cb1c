namespace Tavren.Platform;

/// <summary>
/// Writes files so that a crash or a power cut at any moment leaves either the old content or the new, and reads them without trusting
/// what stands in their place.
/// </summary>
public static partial class SafeFile
{
    private const string TemporaryEnding = ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporaryEnding;
        using (var file = File.Create(temporary))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        DurableMove.Replace(temporary, path);
    }

    /// <summary>
    /// Has <paramref name="fill"/> write the content into a file beside the target, which then takes its place. A fill that fails
    /// halfway leaves the target as it was, and nothing beside it.
    /// </summary>
    public static void Write(string path, Action<Stream> fill)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporaryEnding;
        try
        {
            using var file = File.Create(temporary);
            fill(file);
            file.Flush(flushToDisk: true);
        }
        catch
        {
            DiscardUnfinished(path);
            throw;
        }

        DurableMove.Replace(temporary, path);
    }

    /// <summary>Removes what a write that was cut short left beside the file. The file itself is never touched.</summary>
    public static void DiscardUnfinished(string path)
    {
        try
        {
            File.Delete(path + TemporaryEnding);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // The next write truncates it anyway.
        }
    }

    /// <summary>Whether the exception means a full, missing or forbidden place rather than a fault of ours.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
