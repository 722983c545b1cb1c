namespace Tavren.Framework.UI;

/// <summary>A text, a picture, or both.</summary>
public class Label : Control
{
    public GuiContent Content { get; } = new();

    public string Text { get => Content.Text; set => Content.Text = value; }

    protected override void Render() => Gui.Label(RenderArea, Content, Style);
}
