namespace Tavren.Framework;

/// <summary>Carries a request to shake the camera, and the world position that it comes from.</summary>
public class CameraShakeEventArgs(CameraShakeParams shake, Vector3 source) : EventArgs
{
    public CameraShakeParams Shake { get; } = shake;
    public Vector3 Source { get; } = source;
}
