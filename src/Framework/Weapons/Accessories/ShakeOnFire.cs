namespace Tavren.Framework.Weapons;

/// <summary>Shakes the camera at each shot of the weapon on its object.</summary>
public class ShakeOnFire : StaticBehaviour
{
    public CameraShakeParams Shake = new();

    private Weapon? _Wp;

    protected override void GetReferences()
    {
        base.GetReferences();
        _Wp = GetComponent<Weapon>();
    }

    protected override void HookEvents() => _Wp?.Shoot += wp_Shoot;

    protected override void UnhookEvents() => _Wp?.Shoot -= wp_Shoot;

    private void wp_Shoot(object? sender, WeaponShootEventArgs args) => Global.RaiseCameraShake(this, Shake, Transform.Position);
}
