namespace Tavren.Framework.Weapons;

/// <summary>A bullet that casts a ray over each stretch that it flies, so that nothing is too thin to stop it.</summary>
public class RaycastBullet : StraightLineBullet
{
    protected virtual RaycastHitEventArgs CreateHitInfo(Collider other) =>
        new(Shooter, HitType.Bullet | HitType.Raycast, other) { Damage = Damage, DamageType = DamageType, Tag = Tag };

    protected override void OnMoved(Vector3 from)
    {
        var moved = Vector3.Distance(from, Transform.Position);
        var reach = moved - MathF.Max(0, TravelledDistance - Range);
        if (IsDead || reach <= 0 || !Physics.Raycast(new Ray(from, Direction), out var hit, reach, LayerMask))
            return;

        if (hit.Collider.GetComponent<EventManager>() is { } events)
        {
            var report = CreateHitInfo(hit.Collider);
            (report.Normal, report.Point) = (hit.Normal, hit.Point);
            report.RaycastHit = hit with { Distance = TravelledDistance - (moved - hit.Distance) };
            events.RaiseHit(this, report);
        }

        OnDie(hit.Collider);
    }
}
