namespace Tavren.Framework;

/// <summary>Sits beside a camera controller and may move the position that it has chosen.</summary>
public abstract class CameraLimit : StaticBehaviour
{
    /// <summary>Runs the limits in order. They are skipped until the camera has a previous position.</summary>
    public static void ApplyAll(CameraLimit[] limits, ref Vector3 cameraPosition, Vector3? preCameraPosition)
    {
        if (preCameraPosition is not { } previous)
            return;
        foreach (var limit in limits)
            limit.ApplyLimit(ref cameraPosition, previous);
    }

    public abstract void ApplyLimit(ref Vector3 cameraPosition, Vector3 preCameraPosition);
}
