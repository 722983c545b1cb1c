namespace Tavren.Framework;

/// <summary>A request to shake the camera.</summary>
public class CameraShakeParams
{
    public bool Enable = true;

    /// <summary>The largest offset along the camera's right, up and forward axes, in world units.</summary>
    public Vector3 Intensity = new(0.05f, 0.08f, 0);

    /// <summary>The largest roll, in degrees.</summary>
    public float Roll = 0.5f;

    public float Duration = 1;

    /// <summary>The distance from the source at which the shake has faded to nothing.</summary>
    public float Range = 50;

    public bool ByDistance = true;

    /// <summary>The longest time between two random targets, in seconds.</summary>
    public float TickTime = 0.08f;

    /// <summary>The easing rate toward the target, per second.</summary>
    public float Smoothing = 50;

    public CameraShakeParams()
    {
    }

    public CameraShakeParams(CameraShakeParams other) => CopyFrom(other);

    /// <summary>Copies everything but <see cref="Enable"/>.</summary>
    public void CopyFrom(CameraShakeParams other)
    {
        Intensity = other.Intensity;
        Roll = other.Roll;
        Duration = other.Duration;
        Range = other.Range;
        ByDistance = other.ByDistance;
        TickTime = other.TickTime;
        Smoothing = other.Smoothing;
    }
}
