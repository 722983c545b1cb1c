using Tavren.Framework.Triggers;

/// <summary>
/// Throws up a splash where the hero falls into a pit's water or lava, so that a death there is seen and not only a vanishing. Its volume
/// lies just under the still surface, which is its top. The boss's hall answers a fall into its own lava itself.
/// </summary>
public sealed class PitSplash : Trigger
{
    /// <summary>The surface that the fall strikes; the level reader sets it.</summary>
    public Water2D? Surface;

    /// <summary>What rises where he went in, placed this far from the point of the surface above him.</summary>
    public GameObject? Splash;
    public Vector3 Offset;

    /// <summary>How hard the fall strikes the surface; a negative speed presses it down.</summary>
    public float Speed = -10;

    private BoxCollider _Volume = null!;

    protected override void GetReferences()
    {
        base.GetReferences();
        _Volume = RequireComponent<BoxCollider>();
    }

    protected override bool OnEnter(Collider other)
    {
        if (Surface is Lava && Gruntak.Instance is not null)
            return false;

        var x = other.Transform.X;
        Surface?.MakeSplash(x, Speed);
        Effect.Spawn(Splash, new Vector3(x, _Volume.Bounds.Max.Y, Transform.Z) + Offset);
        return true;
    }
}
