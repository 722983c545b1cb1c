/// <summary>A bar of fire balls, its children, that turns about its parent. It stands still while none of it is in view.</summary>
public sealed class RollingFire : DynamicBehaviour
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed = 90;

    /// <summary>How many times faster each ball spins about itself.</summary>
    public float PartSpeedFactor = 7;

    private float _Rotation;
    private float _PartRotation;
    private Transform[] _Parts = [];
    private Renderer[] _Renderers = [];
    private bool _ForceUpdate;

    protected override void GetReferences()
    {
        base.GetReferences();
        _Parts = [.. Transform.Children];
        _Renderers = [.. _Parts.Prepend(Transform.Parent).Select(part => part?.GetComponent<Renderer>()).OfType<Renderer>()];
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _Rotation = Chance.Range(-180, 180);
        _ForceUpdate = true;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || !(_ForceUpdate || Array.Exists(_Renderers, static renderer => renderer.IsVisible)))
            return;

        _ForceUpdate = false;
        _Rotation = MathHelper.ClampAngle(_Rotation + Speed * Time.Delta);
        _PartRotation = MathHelper.ClampAngle(_PartRotation + Speed * PartSpeedFactor * Time.Delta);
        Transform.Rotation = Quaternion.Euler(0, 0, _Rotation);
        var spin = Quaternion.Euler(0, 0, _PartRotation);
        foreach (var part in _Parts)
            part.LocalRotation = spin;
    }
}
