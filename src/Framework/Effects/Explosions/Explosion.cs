using System.Globalization;

namespace Tavren.Framework.Effects;

/// <summary>Damages and pushes everything around it, once each time it is enabled.</summary>
public class Explosion : StaticBehaviour
{
    /// <summary>The full effect reaches this far.</summary>
    public float Radius = 2;

    /// <summary>The effect has faded to nothing here.</summary>
    public float FalloffRadius = 5;

    public float Damage = 100;
    public int DamageType;
    public float Force;
    public ForceMode ForceMode;
    public Vector3 Offset = new(0, 0.2f, 0);

    /// <summary>Tags that it leaves alone.</summary>
    public string[] IgnoreExplosion = [];

    /// <summary>Tags that cover does not protect.</summary>
    public string[] IgnoreRaycast = ["Glass"];

    /// <summary>Tags that it damages but does not push.</summary>
    public string[] IgnoreForce = [];

    public Collider[] SelfColliders = [];

    /// <summary>Whatever is on the layers of <see cref="LayerMask"/> gives cover.</summary>
    public bool Raycast;

    public int LayerMask;

    public static bool IsTagExist(string tag, string[]? list) => list is not null && list.Contains(tag);

    public bool IsAffectedByExplosion(string tag) => !IsTagExist(tag, IgnoreExplosion);

    public bool IsUsedForRaycast(string tag) => !IsTagExist(tag, IgnoreRaycast);

    public bool IsUsedForForce(string tag) => !IsTagExist(tag, IgnoreForce);

    public virtual void ApplyExplosion()
    {
        var hidden = Array.FindAll(SelfColliders, collider => collider.Enabled);
        Array.ForEach(hidden, collider => collider.Enabled = false);
        FalloffRadius = MathF.Max(FalloffRadius, Radius);
        var center = Transform.Position + Offset;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"pos: {center}"));
        foreach (var collider in Physics.OverlapSphere(center, FalloffRadius))
        {
            if (collider.IsAlive && IsAffectedByExplosion(collider.Tag))
                Strike(collider, center);
        }

        Array.ForEach(hidden, collider => collider.Enabled = true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ApplyExplosion();
    }

    private void Strike(Collider target, Vector3 center)
    {
        var point = target.Bounds.ClosestPoint(center);
        var distance = Vector3.Distance(center, point);
        if (distance > FalloffRadius || (Raycast && IsUsedForRaycast(target.Tag) && IsCovered(target, center, point)))
            return;

        var share = 1 - Maths.InverseLerp(Radius, FalloffRadius, distance);
        target.GetComponent<EventManager>()?.RaiseDamage(this, new DamageEventArgs(Damage * share) { Tag = Tag, DamageType = DamageType });
        if (Force > 0 && IsUsedForForce(target.Tag))
            target.GetComponent<Rigidbody>()?.AddForceAtPosition((point - center).Normalized * Force * share, point, ForceMode);
    }

    /// <summary>The line ends on the target's own surface, which is no cover for it.</summary>
    private bool IsCovered(Collider target, Vector3 center, Vector3 point) =>
        Physics.Linecast(center, point, out var hit, LayerMask) && hit.Collider != target;
}
