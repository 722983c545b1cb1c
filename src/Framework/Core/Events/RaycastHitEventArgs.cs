namespace Tavren.Framework;

/// <summary>A hit that a ray found.</summary>
public class RaycastHitEventArgs(GameObject? owner, HitType type, Collider? other) : HitEventArgs(owner, type, other)
{
    public RaycastHit RaycastHit { get; set; }
}
