namespace Tavren.Platform;

/// <summary>A picture that is drawn rather than loaded. It is opaque, and keeps its content until it is drawn again.</summary>
public sealed class RenderTexture(int width, int height) : Texture(new TexturePage(width, height) { Source = new DrawList() })
{
    /// <summary>Empties the picture and returns the list that will fill it.</summary>
    public DrawList Redraw()
    {
        Page.Version++;
        Page.Source!.Reset(new Vector2(Width, Height));
        return Page.Source;
    }
}
