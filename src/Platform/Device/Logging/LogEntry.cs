/*
 * Carries one log message and formats it as text, trimming the line break left when there is no
 * stack trace.
 */
namespace Tavren.Platform;

/// <summary>One message of the log.</summary>
public sealed record LogEntry(LogKind Kind, string Message, Exception? Exception = null, string? Source = null)
{
    public string StackTrace => Exception?.StackTrace ?? "";

    public override string ToString() => $"{Kind}: {Message}{(Source is null ? "" : $" ({Source})")}\n{StackTrace}".TrimEnd();
}
