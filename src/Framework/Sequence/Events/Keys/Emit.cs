/*
 * Emits Count particles when fired; a missing system is skipped without a warning.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Emits a number of particles.</summary>
[CustomEvent("Emit", "Particle")]
public class Emit : EventKey
{
    [Authored]
    public ParticleSystem? Particle { get; set; }

    [Authored]
    public int Count { get; set; }

    [Authored]
    public bool ClearParticles { get; set; }

    public override void FireEvent()
    {
        // Clearing comes first, or it would remove the new particles too.
        if (ClearParticles)
            Particle.OrNull()?.Clear();
        Particle.OrNull()?.Emit(Count);
    }
}
