/// <summary>A strip of liquid over which the texture is stretched once.</summary>
public class Water2DRenderer : Tavren.Framework.Effects.LiquidStrip
{
    public float Left = -10;
    public float Right = 10;

    /// <summary>The share of the texture's height that lies above the top edge.</summary>
    public float UVEdge = 0.06f;

    protected override int Rows => 2;
    protected override (float Left, float Right) Ends => (Left, Right);

    protected override (float Y, Vector2 Uv) GetVertex(int row, float share, float swell) =>
        row == 0 ? (Height + swell, new Vector2(share, 1 - UVEdge)) : (0, new Vector2(share, 0));
}
