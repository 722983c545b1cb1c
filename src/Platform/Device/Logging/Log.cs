namespace Tavren.Platform;

/// <summary>The engine's log. Hosts and the game's own log writer listen to it.</summary>
public static class Log
{
    /// <summary>Raised for each entry of the running engine.</summary>
    public static event Action<LogEntry> Written
    {
        add => Engine.Current.Logged += value;
        remove => Engine.Current.Logged -= value;
    }

    public static void Info(string message) => Engine.Write(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Engine.Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Engine.Write(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception exception, Component? source = null) =>
        Engine.Write(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception, source?.ToString()));
}
