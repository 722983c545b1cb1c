/*
 * Writes Message to the log as information when fired; a null or empty one writes nothing.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Writes a line to the log.</summary>
[CustomEvent("Log", "Debug")]
public class LogMessage : EventKey
{
    [Authored]
    public string Message { get; set; } = "";

    public override void FireEvent()
    {
        if (!string.IsNullOrEmpty(Message))
            Log.Info(Message);
    }
}
