/*
 * Opens its GUI group after the base has begun and closes it before the base ends, so that the two
 * nest properly.
 */
namespace Tavren.Framework.UI;

/// <summary>A canvas panel that clips its children.</summary>
public class Group : CanvasPanel
{
    public GuiContent Content { get; } = new();

    public GuiStyle? Style { get; set; }

    protected override void BeginRender()
    {
        base.BeginRender();
        Gui.BeginGroup(RenderArea, Content, Style);
    }

    protected override void EndRender()
    {
        Gui.EndGroup();
        base.EndRender();
    }
}
