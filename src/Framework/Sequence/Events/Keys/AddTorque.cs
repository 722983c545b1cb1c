/*
 * Applies Torque to Body once when fired, or warns if the body is missing.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Spins a body about its own axes or the world's.</summary>
[CustomEvent("Torque", "Physics")]
public class AddTorque : EventKey
{
    [Authored]
    public Rigidbody? Body { get; set; }

    [Authored]
    public Vector3 Torque { get; set; }

    [Authored]
    public ForceMode ForceMode { get; set; }

    [Authored]
    public bool Relative { get; set; }

    public override void FireEvent()
    {
        // A relative torque is turned into world axes by the body's rotation at this moment.
        if (Body.Exists())
            Body.AddTorque(Relative ? Body.Transform.TransformDirection(Torque) : Torque, ForceMode);
        else
            WarnOfMissing(nameof(Body));
    }
}
