namespace Tavren.Platform;

/// <summary>A component that adjusts the layout on its own object before that places the children.</summary>
public interface ILayoutController
{
    void SetLayout();
}
