/*
 * Turns an authored size into the solid box that physics tests.
 */
namespace Tavren.Platform;

/// <summary>A box-shaped collider.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Half-extents with no rounding: size -2 at scale 3 gives 3.
    /// </summary>
    internal override Shape BuildShape() => new(WorldCenter, Transform.Rotation, Vector3.Abs(Size) * WorldScale / 2, 0);
}
