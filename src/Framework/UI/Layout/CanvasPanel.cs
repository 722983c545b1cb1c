/*
 * Sets each child at the panel's padded corner plus its scaled position and near margin, at its
 * full scaled layout size even past the panel's edge.
 */
namespace Tavren.Framework.UI;

/// <summary>Puts each child at its own position.</summary>
public class CanvasPanel : Panel
{
    protected override void UpdateLayout()
    {
        foreach (var child in Controls)
        {
            child.ScaleFactor = ScaleFactor;
            var corner = RenderAreaShrinksByPadding.Position + (child.Position.Position + child.Margin.Near) * ScaleFactor;
            child.RenderArea = new Rect(corner, new Vector2(child.LayoutWidth, child.LayoutHeight) * ScaleFactor);
        }
    }
}
