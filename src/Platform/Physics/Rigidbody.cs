namespace Tavren.Platform;

/// <summary>
/// Makes the colliders on and under its object a moving thing. Contacts have no friction, bounce or spin. Code may write the object's
/// position at any time; the next step reports what lay on the way.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float HeightTolerance = 1e-4f;

    /// <summary>A kinematic body is moved by code alone. It enters volumes and is touched by other bodies, but not by the level.</summary>
    public bool IsKinematic;
    public bool UseGravity = true;
    public BodyConstraints Constraints;
    public float Mass = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag;

    private float _SettledY;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>1 along each axis on which physics may move the body, else 0.</summary>
    internal Vector3 Freedom => IsKinematic
        ? Vector3.Zero
        : new(Allows(BodyConstraints.FreezePositionX), Allows(BodyConstraints.FreezePositionY), Allows(BodyConstraints.FreezePositionZ));

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += ToVelocity(force, mode) * Freedom;

    /// <summary>Pushes at a world point, which also spins the body as if it were a ball of radius 1.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - Transform.Position, force), mode);
    }

    /// <summary>Spins the body about the world's axes, as if it were a ball of radius 1.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        const float UnitBallInertia = 0.4f;
        if (!IsKinematic)
            AngularVelocity += ToVelocity(torque, mode) / UnitBallInertia;
    }

    /// <summary>
    /// Pushes away from a centre, with a force that fades to nothing at <paramref name="radius"/> (never, for a radius of 0).
    /// <paramref name="lift"/> makes the push seem to come from that much lower.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        var offset = Transform.Position - center;
        var share = radius > 0 ? MathF.Max(0, 1 - offset.Length() / radius) : 1;
        offset.Y += lift;
        AddForce((offset == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(offset)) * (force * share), mode);
    }

    internal override void Attach()
    {
        Settle();
        PhysicsWorld.Current.Add(this);
    }

    internal override void Detach()
    {
        Velocity = AngularVelocity = Vector3.Zero;
        PhysicsWorld.Current.Remove(this);
    }

    internal void Integrate(Vector3 gravity, float step)
    {
        var velocity = Velocity;

        // Code that sets the height is flying the body: a fall speed gathered meanwhile would be let loose when it stops.
        if (velocity.Y < 0 && MathF.Abs(Transform.Position.Y - _SettledY) > HeightTolerance)
            velocity.Y = 0;
        if (UseGravity)
            velocity += gravity * step;

        Velocity = velocity * MathF.Max(0, 1 - Drag * step) * Freedom;
        if (Velocity != Vector3.Zero)
            Transform.Position += Velocity * step;
        Settle();
        Spin(step);
    }

    internal void PushBy(Vector3 offset)
    {
        Transform.Position += offset;
        Settle();
    }

    /// <summary>
    /// Takes away the speed at which this body closes in on a surface, sharing it with the surface's own body if that is free.
    /// </summary>
    internal void StopAgainst(Vector3 normal, Rigidbody? other)
    {
        var closing = Vector3.Dot((other?.Velocity ?? Vector3.Zero) - Velocity, normal);
        if (closing <= 0)
            return;

        var share = ShareOfPush(other);
        Velocity += normal * (closing * share) * Freedom;
        other?.Velocity -= normal * (closing * (1 - share)) * other.Freedom;
    }

    internal float ShareOfPush(Rigidbody? other) => other is null ? 1 : other.Mass / (Mass + other.Mass);

    private void Settle() => _SettledY = Transform.Position.Y;

    private void Spin(float step)
    {
        var speed = AngularVelocity.Length();
        if (speed == 0 || Constraints.HasFlag(BodyConstraints.FreezeRotation))
            return;

        var turn = Quaternion.CreateFromAxisAngle(AngularVelocity / speed, speed * step);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }

    private float Allows(BodyConstraints motion) => (Constraints & motion) == 0 ? 1 : 0;

    private Vector3 ToVelocity(Vector3 force, ForceMode mode) => mode switch
    {
        ForceMode.Force => force * (Time.PhysicsStep / Mass),
        ForceMode.Acceleration => force * Time.PhysicsStep,
        ForceMode.Impulse => force / Mass,
        _ => force,
    };
}
