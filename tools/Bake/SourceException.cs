namespace Tavren.Bake;

/// <summary>A fault in a source file, worded the way compilers word theirs so that builds and editors link to the line.</summary>
public sealed class SourceException(string file, long line, string problem) : Exception($"{file}({line}): error: {problem}");
