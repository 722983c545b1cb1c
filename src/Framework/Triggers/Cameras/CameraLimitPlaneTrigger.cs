namespace Tavren.Framework.Triggers;

/// <summary>Gives the scene's <see cref="CameraLimitPlane"/> another set of planes.</summary>
public class CameraLimitPlaneTrigger : Trigger
{
    public LimitPlane?[] Limits = [];

    protected override bool OnEnter(Collider other)
    {
        CameraLimitPlane.Instance?.Limits = Limits;
        return CameraLimitPlane.Instance is not null;
    }
}
