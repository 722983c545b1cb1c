namespace Tavren.Framework.Triggers;

/// <summary>Shakes the camera, with the trigger's own position as the source.</summary>
public class CameraShakeTrigger : Trigger
{
    public CameraShakeParams Shake = new();

    protected override bool OnEnter(Collider other)
    {
        Global.RaiseCameraShake(this, Shake, Transform.Position);
        return true;
    }
}
