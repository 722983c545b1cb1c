using Tavren.Framework.Managers;

namespace Tavren.Framework;

public partial class Health
{
    /// <summary>Templates, one of which is shown at each hit.</summary>
    public GameObject?[] HitParticles = [];

    /// <summary>Templates, one of which is laid on the collider that was hit.</summary>
    public GameObject?[] Decals = [];

    /// <summary>How far a decal floats above the surface.</summary>
    public float DecalOffset = 0.1f;

    /// <summary>Hit particles face against the surface's normal.</summary>
    public bool InverseHit;

    public Vector3 LastHitPoint { get; private set; }
    public Vector3 LastHitNormal { get; private set; }

    protected virtual void Events_Hit(object? sender, HitEventArgs args)
    {
        LastHitPoint = args.Point;
        LastHitNormal = args.Normal;
        Events?.RaiseDamage(
            sender, new DamageEventArgs(args.Damage) { UserData = args.UserData, DamageType = args.DamageType, Tag = args.Tag });
        if (!args.CauseParticle)
            return;

        Show(HitParticles.ElementAtOrDefault(SelectHitParticleToSpawn(args)), args.Point, InverseHit ? -args.Normal : args.Normal);
        if (args.Collider.Exists())
        {
            var onSurface = args.Collider.Bounds.ClosestPoint(args.Point);
            Show(Decals.ElementAtOrDefault(SelectDecaleToSpawn(args)), onSurface + args.Normal * DecalOffset, args.Normal);
        }
    }

    /// <summary>An index into <see cref="HitParticles"/>, or -1 for none.</summary>
    protected virtual int SelectHitParticleToSpawn(HitEventArgs args) => AnyIndex(HitParticles);

    /// <summary>An index into <see cref="Decals"/>, or -1 for none.</summary>
    protected virtual int SelectDecaleToSpawn(HitEventArgs args) => AnyIndex(Decals);

    private static int AnyIndex(GameObject?[] templates) => templates.Length > 0 ? Chance.Cosmetic.Range(0, templates.Length) : -1;

    private static void Show(GameObject? template, Vector3 position, Vector3 facing)
    {
        if (template.Exists())
            Cache.Spawn(template, position, Quaternion.LookRotation(facing));
    }
}
