namespace Tavren.Framework;

/// <summary>A hit that came from two bodies touching.</summary>
public class CollisionHitEventArgs(GameObject? owner, HitType type, Collider? other) : HitEventArgs(owner, type, other)
{
    public Contact CollisionInfo { get; set; }
}
