namespace Tavren.Framework;

/// <summary>Describes a hit. Its creator fills in what it knows.</summary>
public class HitEventArgs(GameObject? hitter, HitType type, Collider? collider) : EventArgs
{
    public GameObject? Hitter { get; } = hitter;
    public HitType Type { get; } = type;

    /// <summary>The collider that was hit.</summary>
    public Collider? Collider { get; } = collider;

    public object? UserData { get; set; }
    public int DamageType { get; set; }
    public string? Tag { get; set; }
    public Vector3 Point { get; set; }
    public Vector3 Normal { get; set; }
    public float Damage { get; set; }

    /// <summary>Whether the hit may show particles and a decal.</summary>
    public bool CauseParticle { get; set; } = true;
}
