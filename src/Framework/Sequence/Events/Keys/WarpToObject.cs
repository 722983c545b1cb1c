/*
 * Moves WrappingObject to ObjectToWarpTo once when fired; it does not follow the target
 * afterwards.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Puts one object where another is.</summary>
[CustomEvent("WarpToObject", "Transform")]
public class WarpToObject : EventKey
{
    [Authored]
    public Transform? WrappingObject { get; set; }

    [Authored]
    public Transform? ObjectToWarpTo { get; set; }

    [Authored]
    public bool UseObjectRotation { get; set; }

    public override void FireEvent()
    {
        // Position and rotation are written together, so without UseObjectRotation the object's
        // own rotation is passed back to keep it.
        if (WrappingObject.Exists() && ObjectToWarpTo.Exists())
            WrappingObject.SetPositionAndRotation(ObjectToWarpTo.Position, (UseObjectRotation ? ObjectToWarpTo : WrappingObject).Rotation);
        else
            Log.Warning("You must specify WrappingObject and ObjectToWarpTo for WarpToObject event");
    }
}
