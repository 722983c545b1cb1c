namespace Tavren.Platform;

/// <summary>What a control shows: a text, a picture, or the picture to the left of the text.</summary>
public sealed class GuiContent(string text = "", Texture? image = null)
{
    public string Text { get; set; } = text;

    public Texture? Image { get; set; } = image;

    public string Tooltip { get; set; } = "";
}
