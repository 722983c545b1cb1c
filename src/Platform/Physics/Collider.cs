namespace Tavren.Platform;

/// <summary>
/// The shape of an object for physics. Without a <see cref="Rigidbody"/> on or above its object it is a fixed part of the level.
/// </summary>
public abstract class Collider : Component
{
    private List<Collider>? _Ignored;

    /// <summary>The shape's centre in the object's own space.</summary>
    [Authored]
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A volume stops nothing; it reports what enters, stays and leaves.</summary>
    [Authored]
    public bool IsVolume { get; set; }

    /// <summary>The world bounds, valid whether or not the collider is enabled.</summary>
    public Bounds Bounds
    {
        get
        {
            var shape = BuildShape();
            return new Bounds(shape.Center, shape.Extents * 2);
        }
    }

    /// <summary>The body that carries this collider: the nearest on or above its object.</summary>
    public Rigidbody? Body => GetComponentInParent<Rigidbody>();

    /// <summary>The collider's place in the physics world; null while it is disabled.</summary>
    internal Proxy? Proxy { get; private set; }

    private protected Vector3 WorldCenter => Transform.TransformPoint(Center);

    private protected Vector3 WorldScale => Vector3.Abs(Transform.Scale);

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float distance) => Raycast(BuildShape(), ray, distance, out hit);

    internal bool Raycast(in Shape shape, Ray ray, float distance, out RaycastHit hit)
    {
        var isHit = Shape.Sphere(ray.Origin, 0).Sweep(ray.Direction, distance, 0, shape, out var reached, out var gap)
            && (reached > 0 || gap.Distance >= 0);
        hit = isHit ? new RaycastHit(this, ray.GetPoint(reached), gap.Normal, reached) : default;
        return isHit;
    }

    internal abstract Shape BuildShape();

    internal bool Ignores(Collider other) => _Ignored is not null && _Ignored.Contains(other);

    internal void SetIgnored(Collider other, bool ignore)
    {
        if (!ignore)
            _Ignored?.Remove(other);
        else if (!Ignores(other))
            (_Ignored ??= []).Add(other);
    }

    /// <summary>Delivers a hook to this collider's object, and to its body's if that is another.</summary>
    internal void Tell<T>(Action<Component, T> hook, T argument)
    {
        var carrier = Proxy?.Body?.GameObject;
        GameObject.Notify(hook, argument);
        if (carrier != GameObject)
            carrier?.Notify(hook, argument);
    }

    internal override void Attach()
    {
        Proxy = PhysicsWorld.Current.Add(this);
        Transform.Watch(this);
    }

    internal override void Detach()
    {
        Transform.Unwatch(this);
        Proxy?.Remove();
        Proxy = null;
    }

    internal override void OnTransformChanged() => Proxy?.Invalidate();

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Proxy?.Invalidate();
    }

    /// <summary>A capsule along a unit axis. Its height includes both caps, so a height below the diameter gives a sphere.</summary>
    private protected Shape BuildCapsule(Vector3 axis, float radius, float height)
    {
        var scale = WorldScale;
        var across = scale * (Vector3.One - axis);
        radius *= MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var halfLength = MathF.Max(0, height * Vector3.Dot(scale, axis) / 2 - radius);
        return new Shape(WorldCenter, Transform.Rotation, axis * halfLength, radius);
    }
}
