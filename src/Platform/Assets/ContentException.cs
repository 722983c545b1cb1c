namespace Tavren.Platform;

/// <summary>A fault in a content file; the message starts with the file and, in a text file, the line.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, int line, string problem)
        : base($"{file}:{line}: {problem}") => File = file;

    /// <summary>A fault in a file of bytes, which has no lines.</summary>
    public ContentException(string file, string problem)
        : base($"{file}: {problem}") => File = file;

    /// <summary>The file at fault, as the message names it.</summary>
    public string File { get; }
}
