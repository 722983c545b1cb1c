namespace Tavren.Framework.Modules;

/// <summary>Shakes the camera each time it is enabled.</summary>
public class ShakeWhenEnabled : StaticBehaviour
{
    public CameraShakeParams Shake = new();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Global.RaiseCameraShake(this, Shake, Transform.Position);
    }
}
