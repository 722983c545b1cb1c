namespace Tavren.Framework.IO;

/// <summary>What a detector reports: nothing yet, no gesture with these touches, a gesture under way, or a complete one.</summary>
public enum GestureDetectionResult
{
    None,
    Failed,
    Detecting,
    Detected,
}
