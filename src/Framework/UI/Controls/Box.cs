namespace Tavren.Framework.UI;

/// <summary>A background, with an optional caption.</summary>
public class Box : Control
{
    public GuiContent Content { get; } = new();

    protected override void Render() => Gui.Box(RenderArea, Content, Style);
}
