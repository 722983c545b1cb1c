namespace Tavren.Framework.Sequence;

/// <summary>Hangs an object under another, or under none, without moving it.</summary>
[CustomEvent("AttachToParent", "Transform")]
public class AttachToParent : EventKey
{
    [Authored]
    public Transform? Child { get; set; }

    [Authored]
    public Transform? Parent { get; set; }

    public override void FireEvent()
    {
        if (Child.Exists())
            Child.Parent = Parent.OrNull();
        else
            Log.Warning("You must specify Child object for AttachToParent event");
    }
}
