namespace Tavren.Framework.UI;

/// <summary>A picture repeated at its own size, from the top left corner.</summary>
public class WrapImage : Control
{
    public Texture? Texture { get; set; }

    public bool AlphaBlend { get; set; } = true;

    /// <summary>When cleared, one tile spans the width.</summary>
    public bool WrapU { get; set; } = true;

    /// <summary>When cleared, one tile spans the height.</summary>
    public bool WrapV { get; set; } = true;

    protected override void Render()
    {
        if (Texture is null)
            return;

        var area = RenderArea;
        var size = new Vector2(WrapU ? Texture.Width : area.Width, WrapV ? Texture.Height : area.Height);
        for (var x = area.X; x < area.XMax; x += size.X)
        {
            for (var y = area.Y; y < area.YMax; y += size.Y)
            {
                var tile = new Rect(new Vector2(x, y), size).Intersect(area);
                var share = tile.Size / size;
                Gui.DrawTexturePart(tile, Texture, new Rect(0, 1 - share.Y, share.X, share.Y), AlphaBlend);
            }
        }
    }
}
