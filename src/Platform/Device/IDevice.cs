namespace Tavren.Platform;

/// <summary>What the engine asks of the machine that hosts it, besides drawing and sound.</summary>
public interface IDevice
{
    void Vibrate();

    void OpenUrl(string url);
}
