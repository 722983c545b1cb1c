/*
 * Holds what is kept of one logged message until it is posted. Map hands each property to the
 * FieldMap and stores what comes back, so a new property needs a line there too.
 */
using Tavren.Storage;

namespace Tavren.Framework;

/// <summary>One error report.</summary>
public sealed class LoggerPostData : SavableRecord
{
    /// <summary>
    /// Kept with the report because a later run, perhaps with another AppVersion, may be the one
    /// that posts it.
    /// </summary>
    public string? Version { get; set => Change(ref field, value); }

    /// <summary>The message.</summary>
    public string? Condition { get; set => Change(ref field, value); }

    public string? StackTrace { get; set => Change(ref field, value); }
    public LogType LogType { get; set => Change(ref field, value); }

    public static LoggerPostData CreateLoggerPostData() => new();

    private protected override void Map(FieldMap map)
    {
        Version = map.Value(Version);
        Condition = map.Section(Condition);
        StackTrace = map.Section(StackTrace);
        LogType = map.Choice(LogType);
    }
}
