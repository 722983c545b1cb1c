namespace Tavren.Platform;

/// <summary>Reads the bytes of content files, so that a file that is missing or cannot be read is a fault that names it.</summary>
internal static class ContentFile
{
    /// <exception cref="ContentException">The file is missing or cannot be read.</exception>
    public static byte[] ReadAllBytes(string path) => Read(path, File.ReadAllBytes);

    /// <inheritdoc cref="ReadAllBytes"/>
    public static string ReadAllText(string path) => Read(path, File.ReadAllText);

    private static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unreadable(path, exception);
        }
    }

    /// <summary>The fault for a file that the system would not hand over.</summary>
    public static ContentException Unreadable(string path, Exception exception) => new(path, exception switch
    {
        FileNotFoundException or DirectoryNotFoundException => "the file is missing",
        UnauthorizedAccessException => "the file may not be read",
        _ => "the file cannot be read",
    });
}
