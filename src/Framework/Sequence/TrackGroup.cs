namespace Tavren.Framework.Sequence;

/// <summary>Gathers tracks under one object, for an editing tool to fold.</summary>
public class TrackGroup : StaticBehaviour
{
    public bool IsOpen = true;
}
