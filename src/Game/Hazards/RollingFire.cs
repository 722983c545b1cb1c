/// <summary>
/// A bar of fire balls, its children, that turns about its parent. It stands still while none of it is in view. As it sweeps towards a hero
/// within its reach it roars, a moment before it passes him.
/// </summary>
public sealed class RollingFire : DynamicBehaviour
{
    /// <summary>How long before the bar passes the hero its roar begins.</summary>
    private const float RoarLead = 0.25f;

    /// <summary>How far beyond the reach of its balls the hero still hears it pass.</summary>
    private const float HearingMargin = 1.5f;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed = 90;

    /// <summary>How many times faster each ball spins about itself.</summary>
    public float PartSpeedFactor = 7;

    /// <summary>Played on the bar's own source.</summary>
    public AudioClip? Roar;

    private float _Rotation;
    private float _PartRotation;
    private Transform[] _Parts = [];
    private Renderer[] _Renderers = [];
    private bool _ForceUpdate;
    private float _Reach;
    private AudioSource? _Audio;

    protected override void GetReferences()
    {
        base.GetReferences();
        _Parts = [.. Transform.Children];
        _Renderers = [.. _Parts.Prepend(Transform.Parent).Select(part => part?.GetComponent<Renderer>()).OfType<Renderer>()];
        _Reach = _Parts.Select(part => part.LocalPosition.Length()).DefaultIfEmpty().Max() + HearingMargin;
        _Audio = GetComponent<AudioSource>();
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
        var before = _Rotation;
        _Rotation = MathHelper.ClampAngle(_Rotation + Speed * Time.Delta);
        RoarPastHero(before);
        _PartRotation = MathHelper.ClampAngle(_PartRotation + Speed * PartSpeedFactor * Time.Delta);
        Transform.Rotation = Quaternion.Euler(0, 0, _Rotation);
        var spin = Quaternion.Euler(0, 0, _PartRotation);
        foreach (var part in _Parts)
            part.LocalRotation = spin;
    }

    /// <summary>Roars when, in this frame, the bar has come to the hero's bearing less the lead.</summary>
    private void RoarPastHero(float before)
    {
        if (Roar is null || Player.Instance is not { IsDead: false } hero)
            return;

        var offset = hero.Transform.Position - Transform.Position;
        if (new Vector2(offset.X, offset.Y).Length() > _Reach)
            return;

        var bearing = float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)) - Speed * RoarLead;
        var (ahead, behind) = (MathHelper.ClampAngle(bearing - before), MathHelper.ClampAngle(bearing - _Rotation));
        if (MathF.Abs(ahead) < 90 && MathF.Sign(ahead) != MathF.Sign(behind))
            Effect.Play(_Audio, Roar);
    }
}
