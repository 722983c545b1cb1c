namespace Tavren.Framework;

/// <summary>Keeps the camera in front of a set of planes. Where two disagree, the later one wins.</summary>
[OneInstance]
public partial class CameraLimitPlane : CameraLimit
{
    public LimitPlane?[] Limits = [];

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
