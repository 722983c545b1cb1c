/*
 * Casts a ray along the object's forward axis on each unpaused frame and hands the outcome to the
 * child beams gathered on the first frame. The cast must come first, since the end effect and the
 * beams both read its result.
 */
namespace Tavren.Framework.Effects;

/// <summary>Ends the beams under it at the nearest solid ahead, and shows an effect there.</summary>
public class LaserBeam : DynamicBehaviour
{
    public GameObject? EndEffect;
    public float MaxLength = 50;

    /// <summary>Without it, nothing stops the laser.</summary>
    public bool Collision;

    /// <summary>The effect faces away from the surface.</summary>
    public bool RotateEffect = true;

    public int LayerMask = Physics.UsualLayers;

    public Beam[] Beams { get; private set; } = [];

    public bool IsHit { get; private set; }

    public Vector3 HitPoint { get; private set; }

    public Vector3 HitNormal { get; private set; }

    public float HitDistance { get; private set; }

    protected override void OnFirstFrame()
    {
        Beams = GetComponentsInChildren<Beam>();
        // A beam on this very object is left out, since zeroing its position would move the laser
        // itself.
        foreach (var beam in Beams.Where(beam => beam.GameObject != GameObject))
            beam.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        Cast();
        if (IsHit && EndEffect is { Transform: var effect })
            effect.SetPositionAndRotation(HitPoint, RotateEffect ? Quaternion.LookRotation(HitNormal) : effect.Rotation);
        EndEffect?.SetActive(IsHit);

        foreach (var beam in Beams)
        {
            // This length counts only for a beam with neither a hit nor an end pivot; otherwise
            // the beam measures its own.
            beam.Length = HitDistance;
            if (IsHit)
                beam.SetHitPoint(HitPoint);
            else
                beam.FreeHit();
        }
    }

    private void Cast()
    {
        MaxLength = MathF.Max(MaxLength, Beam.ShortestLength);
        (IsHit, HitDistance) = (false, MaxLength);
        foreach (var hit in Collision ? Physics.RaycastAll(new Ray(Transform.Position, Transform.Forward), MaxLength, LayerMask) : [])
        {
            // HitDistance starts at MaxLength and only shrinks, so hits may come in any order:
            // solids at 12 and 7 leave 7. Volumes don't stop the laser.
            if (!hit.Collider.IsVolume && hit.Distance <= HitDistance)
                (IsHit, HitPoint, HitNormal, HitDistance) = (true, hit.Point, hit.Normal, hit.Distance);
        }
    }
}
