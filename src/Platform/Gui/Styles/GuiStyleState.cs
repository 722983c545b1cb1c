namespace Tavren.Platform;

/// <summary>A style's look in one state of its control. What is left out is taken from the normal state.</summary>
public sealed class GuiStyleState
{
    public Texture? Background;
    public Color? TextColor;

    internal GuiStyleState Copy() => (GuiStyleState)MemberwiseClone();
}
