using Tavren.Framework.Text;

namespace Tavren.Framework.UI;

/// <summary>An input for one line of text.</summary>
public class TextField : TextInput
{
    /// <summary>What the player types is stored and shown as this converts it.</summary>
    public ITextConverter? Converter { get; set; }

    protected override string Edit()
    {
        var typed = Gui.TextField(RenderArea, Text, MaxLength, Style);
        return Converter?.Convert(typed) ?? typed;
    }
}
