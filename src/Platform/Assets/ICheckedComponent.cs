namespace Tavren.Platform;

/// <summary>A component whose fields, once its scene's file has set them all, must make sense together.</summary>
public interface ICheckedComponent
{
    /// <summary>What is wrong with the fields as the file left them, said as the rest of a content fault; null when nothing is.</summary>
    string? FindFault();
}
