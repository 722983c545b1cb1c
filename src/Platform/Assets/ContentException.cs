namespace Tavren.Platform;

/// <summary>A fault in a content file; the message starts with the file and the line.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
