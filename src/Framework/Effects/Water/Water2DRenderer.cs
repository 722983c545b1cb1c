namespace Tavren.Framework.Effects;

/// <summary>A strip of liquid whose texture repeats and drifts sideways, and whose top band keeps its thickness as it heaves.</summary>
public class Water2DRenderer : LiquidStrip
{
    /// <summary>It is centred on the object.</summary>
    public float Width = 20;

    /// <summary>The height of the band's lower edge at rest.</summary>
    public float H1 = 0.9f;

    /// <summary>The shares of the texture's height that lie above the band's two edges.</summary>
    public float V0 = 0.06f;
    public float V1 = 0.1f;

    /// <summary>How often the texture repeats across the width.</summary>
    public float Tiling = 1;

    /// <summary>Repeats a second.</summary>
    public float USpeed;

    private float _UOffset;

    protected override int Rows => 3;
    protected override (float Left, float Right) Ends => (-Width / 2, Width / 2);

    protected override (float Y, Vector2 Uv) GetVertex(int row, float share, float swell)
    {
        var (y, v) = row switch
        {
            0 => (Height + swell, 1 - V0),
            1 => (H1 + swell, 1 - V1),
            _ => (0, 0),
        };
        return (y, new Vector2(_UOffset + share * Tiling, v));
    }

    protected override void Animate(Mesh mesh, Water2D water)
    {
        base.Animate(mesh, water);
        _UOffset += Time.Delta * USpeed;
    }
}
