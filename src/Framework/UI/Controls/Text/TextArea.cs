namespace Tavren.Framework.UI;

/// <summary>An input for several lines of text.</summary>
public class TextArea : TextInput
{
    protected override string Edit() => Gui.TextArea(RenderArea, Text, MaxLength, Style);
}
