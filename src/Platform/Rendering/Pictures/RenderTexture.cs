namespace Tavren.Platform;

/// <summary>A picture that is drawn rather than loaded. It is opaque, and keeps its content until it is drawn again.</summary>
public sealed class RenderTexture(int width, int height) : Texture(new TexturePage(width, height) { Source = new DrawList() })
{
    /// <summary>The longest side that every graphics device can be relied on for.</summary>
    public const int LargestSide = 8192;

    /// <summary>The old picture when it has this size, otherwise a new one.</summary>
    public static RenderTexture Reuse(RenderTexture? old, Vector2 size)
    {
        var (width, height) = (Math.Clamp((int)size.X, 1, LargestSide), Math.Clamp((int)size.Y, 1, LargestSide));
        return old is not null && (old.Width, old.Height) == (width, height) ? old : new RenderTexture(width, height);
    }

    /// <summary>Empties the picture and returns the list that will fill it.</summary>
    public DrawList Redraw()
    {
        Page.Version++;
        Page.Source!.Reset(new Vector2(Width, Height));
        return Page.Source;
    }
}
