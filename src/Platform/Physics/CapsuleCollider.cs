namespace Tavren.Platform;

/// <summary>A collider shaped as a cylinder with round caps.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    [Authored]
    public float Height { get; set => Reshape(ref field, value); } = 1;

    [Authored]
    public CapsuleAxis Axis { get; set => Reshape(ref field, value); } = CapsuleAxis.Y;

    internal override Shape BuildShape() => BuildCapsule(Vector3.Zero.WithElement((int)Axis, 1), Radius, Height);
}
