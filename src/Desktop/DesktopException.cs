using static SDL.SDL3;

namespace Tavren.Desktop;

/// <summary>The machine cannot give the game something that it needs; the message is fit to show to the player.</summary>
public sealed class DesktopException(string problem) : Exception($"{problem} ({SDL_GetError()}).");
