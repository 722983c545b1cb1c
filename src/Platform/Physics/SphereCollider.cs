namespace Tavren.Platform;

/// <summary>A ball-shaped collider, scaled by its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    [Authored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Shape BuildShape()
    {
        var scale = WorldScale;
        return Shape.Sphere(WorldCenter, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
