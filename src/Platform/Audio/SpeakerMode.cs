namespace Tavren.Platform;

/// <summary>A layout of loudspeakers. Settings files store these numbers.</summary>
public enum SpeakerMode
{
    Raw = 0,
    Mono = 1,
    Stereo = 2,
    Quad = 3,
    Surround = 4,
    FivePointOne = 5,
    SevenPointOne = 6,
}
