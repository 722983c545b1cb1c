namespace Tavren.Framework;

/// <summary>Keeps the camera in front of a set of planes. Where two disagree, the later one wins.</summary>
public class CameraLimitPlane : CameraLimit
{
    public LimitPlane?[] Limits = [];

    public static CameraLimitPlane? Instance
    {
        get => EngineSlot<CameraLimitPlane>.Value.OrNull();
        private set => EngineSlot<CameraLimitPlane>.Value = value;
    }

    public override void ApplyLimit(ref Vector3 cameraPosition, Vector3 preCameraPosition)
    {
        foreach (var limit in Limits)
        {
            if (limit.Exists() && Plane.DotCoordinate(limit.Plane, cameraPosition) < 0)
                cameraPosition = MathHelper.ProjectPointOnPlane(limit.Plane, cameraPosition);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
