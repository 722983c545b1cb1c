namespace Tavren.Platform;

/// <summary>The root of a tree of graphics, which is drawn over the cameras' picture and under the GUI, parents first.</summary>
public sealed class Canvas : Component
{
    /// <summary>A canvas of a higher order lies on top.</summary>
    public int SortingOrder;

    internal override void Attach() => Engine.Current.Canvases.Add(this);

    internal override void Detach() => Engine.Current.Canvases.Remove(this);
}
