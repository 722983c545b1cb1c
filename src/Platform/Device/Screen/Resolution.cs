namespace Tavren.Platform;

/// <summary>A size of the screen in pixels, with its refresh rate in hertz.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate);
