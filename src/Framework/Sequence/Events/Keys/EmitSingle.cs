/*
 * Builds one particle from the authored values and emits it where the Position transform stands at
 * that moment; without a system or a position it only warns.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Emits one particle, which lives for <see cref="Energy"/> seconds.</summary>
[CustomEvent("Emit Single", "Particle")]
public class EmitSingle : EventKey
{
    [Authored]
    public ParticleSystem? Particle { get; set; }

    [Authored]
    public Transform? Position { get; set; }

    [Authored]
    public Vector3 Velocity { get; set; } = Vector3.Up;

    [Authored]
    public float Size { get; set; }

    [Authored]
    public float Energy { get; set; }

    [Authored]
    public Color Color { get; set; }

    [Authored]
    public bool UseRotation { get; set; }

    [Authored]
    public float Rotation { get; set; }

    [Authored]
    public float AngularVelocity { get; set; }

    public override void FireEvent()
    {
        // Rotation and AngularVelocity count only with UseRotation on; otherwise both are 0,
        // whatever was authored.
        var (angle, spin) = UseRotation ? (Rotation, AngularVelocity) : (0, 0);
        // The system is checked first, so with both references missing only this warning is
        // logged.
        if (!Particle.Exists())
            WarnOfMissing("particle emitter");
        else if (!Position.Exists())
            Log.Warning("You must set a valid Position for EmitSingle event");
        else
            Particle.Emit(new Particle(Position.Position, Velocity, Size, Energy, Color, angle, spin));
    }
}
