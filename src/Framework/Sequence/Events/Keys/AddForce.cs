/*
 * Applies Force to Body once when fired, choosing between a push at Position and one at the body's
 * centre.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Pushes a body: along its own axes, at a point, or at its centre.</summary>
[CustomEvent("Force", "Physics")]
public class AddForce : EventKey
{
    [Authored]
    public Rigidbody? Body { get; set; }

    [Authored]
    public Transform? Position { get; set; }

    [Authored]
    public Vector3 Force { get; set; }

    [Authored]
    public ForceMode ForceMode { get; set; }

    [Authored]
    public bool Relative { get; set; }

    public override void FireEvent()
    {
        // Relative wins over Position: with both set, Force is turned from the body's axes to the
        // world's and Position is ignored.
        if (!Body.Exists())
            WarnOfMissing(nameof(Body));
        else if (!Relative && Position.Exists())
            Body.AddForceAtPosition(Force, Position.Position, ForceMode);
        else
            Body.AddForce(Relative ? Body.Transform.TransformDirection(Force) : Force, ForceMode);
    }
}
