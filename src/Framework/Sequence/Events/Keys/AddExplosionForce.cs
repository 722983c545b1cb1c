/*
 * Applies one explosion force to Body, centred on where the Position transform stands when the key
 * fires.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Blows a body away from a point.</summary>
[CustomEvent("Explosion Force", "Physics")]
public class AddExplosionForce : EventKey
{
    [Authored]
    public Rigidbody? Body { get; set; }

    [Authored]
    public Transform? Position { get; set; }

    [Authored]
    public float Strength { get; set; }

    [Authored]
    public float Radius { get; set; }

    [Authored]
    public float UpwardsModifier { get; set; }

    [Authored]
    public ForceMode ForceMode { get; set; }

    public override void FireEvent()
    {
        // Both references must exist; if either is missing, one warning names the pair and no
        // force is applied.
        if (Body.Exists() && Position.Exists())
            Body.AddExplosionForce(Strength, Position.Position, Radius, UpwardsModifier, ForceMode);
        else
            WarnOfMissing("Body and Position");
    }
}
