/*
 * Writes the one Emission flag to each listed particle system when fired.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Switches particle systems' emission.</summary>
[CustomEvent("StartStop Emitter", "Particle")]
public class StartStopEmitter : EventKey
{
    [Authored]
    public ParticleSystem?[] Particles { get; set; } = [];

    [Authored]
    public bool Emission { get; set; } = true;

    public override void FireEvent()
    {
        // Null slots in the array are skipped.
        foreach (var particles in Particles)
            particles?.Emission = Emission;
    }
}
