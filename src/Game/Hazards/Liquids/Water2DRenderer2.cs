/// <summary>
/// The three-row strip in which the game shows its pools. A wide pool is laid as strips side by side, each resting while
/// out of view, so the picture's drift is read from the game clock that they share rather than summed over the frames in
/// which each was seen; otherwise the pattern would break where a strip that came into view late meets its neighbour.
/// </summary>
public class Water2DRenderer2 : Tavren.Framework.Effects.Water2DRenderer
{
    protected override (float Y, Vector2 Uv) GetVertex(int row, float share, float swell)
    {
        var (y, uv) = base.GetVertex(row, share, swell);
        return (y, uv with { X = (float)(Time.Now * USpeed % 1) + share * Tiling });
    }
}
