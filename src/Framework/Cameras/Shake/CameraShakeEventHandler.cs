namespace Tavren.Framework;

/// <summary>Hears a request to shake the camera.</summary>
public delegate void CameraShakeEventHandler(object? sender, CameraShakeEventArgs args);
