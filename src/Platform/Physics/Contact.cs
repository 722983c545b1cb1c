namespace Tavren.Platform;

/// <summary>
/// The start of a touch. <paramref name="Normal"/> points from the other <paramref name="Collider"/> into the receiver's.
/// </summary>
public readonly record struct Contact(Collider Collider, Collider OwnCollider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The other collider's object.</summary>
    public GameObject GameObject => Collider.GameObject;
}
