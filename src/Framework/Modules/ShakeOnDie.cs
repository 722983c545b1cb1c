/*
 * While hooked to its object's Die event, it passes Shake and the object's position at that moment
 * to the global camera shake.
 */
namespace Tavren.Framework.Modules;

/// <summary>Shakes the camera when its object dies.</summary>
public class ShakeOnDie : StaticBehaviour
{
    public CameraShakeParams Shake = new();

    protected virtual void Events_Die(object? sender, EventArgs e) => Global.RaiseCameraShake(this, Shake, Transform.Position);

    protected override void HookEvents() => Events?.Die += Events_Die;

    protected override void UnhookEvents() => Events?.Die -= Events_Die;
}
