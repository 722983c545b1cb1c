namespace Tavren.Framework.Weapons;

/// <summary>Moves itself, straight or in an arc, unless physics moves it; it weakens on the way and dies at its range.</summary>
public class StraightLineBullet : Bullet
{
    /// <summary>The damage lost for each unit travelled.</summary>
    public float DamageFallOf;

    public float MinDamage;

    /// <summary>The acceleration along y; below 0 it falls.</summary>
    public float Gravity;

    /// <summary>Radians a frame by which it turns towards its path.</summary>
    public float RotationFactor = 0.02f;

    private Vector3 _Velocity;

    public float TravelledDistance { get; private set; }

    public int LayerMask { get; set; } = Physics.UsualLayers;

    public override float Damage
    {
        get => DamageFallOf > 0 ? MathF.Max(MinDamage, base.Damage - DamageFallOf * TravelledDistance) : base.Damage;
        set => base.Damage = value;
    }

    protected virtual float DeltaTime => Time.Delta;

    private bool MovesItself => _Rigidbody is not { IsKinematic: false };

    public override void StartJourney()
    {
        base.StartJourney();
        (TravelledDistance, _Velocity) = (0, Direction * Speed);
    }

    /// <summary>It has moved from a place to where it is now, and has not yet been tested against its range.</summary>
    protected virtual void OnMoved(Vector3 from)
    {
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        // An arc's range is measured over the ground.
        var (from, flies) = (Transform.Position, MovesItself && Gravity != 0);
        TravelledDistance += (flies ? (_Velocity with { Y = 0 }).Length() : Speed) * DeltaTime;
        if (flies)
            Fly();
        else if (MovesItself)
            Transform.Position += Direction * Speed * DeltaTime;

        OnMoved(from);
        if (TravelledDistance >= Range)
            OnDie(null);
        base.OnFrame();
    }

    private void Fly()
    {
        var gain = Vector3.Up * Gravity * DeltaTime;
        var move = (_Velocity + gain / 2) * DeltaTime;
        _Velocity += gain;
        Transform.Position += move;

        var turn = MathF.Min(Vector3.Angle(Transform.Forward, move), RotationFactor * Maths.RadiansToDegrees);
        Transform.Forward = Direction = Quaternion.AngleAxis(turn, Vector3.Cross(Transform.Forward, move.Normalized)) * Transform.Forward;
    }
}
