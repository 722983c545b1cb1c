namespace Tavren.Framework;

/// <summary>The kinds of message, as log files and the report server name and number them.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
