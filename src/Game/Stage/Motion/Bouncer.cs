/// <summary>Something that flies in arcs and bounds off what it lands on, until it is used up or leaves the screen.</summary>
public abstract class Bouncer : DynamicBehaviour
{
    /// <summary>The angle of a bound, in degrees.</summary>
    public float Angle = 45;
    public float Speed = 1.5f;
    public float Gravity = -10;

    private Renderer _Renderer = null!;
    private Arc _Arc;

    public bool IsExploded { get; protected set; }

    /// <summary>The way across: only its x and z count.</summary>
    protected Vector3 Direction { get; set; }

    /// <summary>Ends it, and gives it back to its pool.</summary>
    public virtual void Explode()
    {
        IsExploded = true;
        DestroySelf();
    }

    protected void StartArc(float startAngle, float speed) => _Arc = new Arc(startAngle, speed, Transform.Y);

    /// <summary>Bounds up off a floor, or is sent down by a ceiling.</summary>
    protected void Bounce(Contact contact, float speed) => StartArc(CollisionDirection.IsDown(contact) ? Angle : -Angle, speed);

    protected override void GetReferences()
    {
        base.GetReferences();
        _Renderer = GetComponentInChildren<Renderer>()!;
    }

    protected override void OnPhysicsStep()
    {
        if (Global.IsGamePaused || IsExploded)
            return;

        if (_Renderer.IsVisible)
            Fly();
        else
            Explode();
    }

    protected virtual void Fly() => Transform.Position = _Arc.Advance(Transform.Position, Direction, Gravity);
}
