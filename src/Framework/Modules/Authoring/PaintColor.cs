namespace Tavren.Framework.Modules;

/// <summary>The stored settings of an editing tool that paints on a texture.</summary>
public class PaintColor : Component
{
    public Texture? Texture;
    public Color Color = Color.White;
    public int LayerMask = 0xFFFFFF;
    public float Radius = 32;
    public bool UV2;
    public float Strength = 50;
    public float Falloff = 0.8f;
    public float BrushScale = 0.4f;
    public bool ChannelR = true;
    public bool ChannelG;
    public bool ChannelB;
    public bool ChannelA;
    public int Brush;
    public bool ShadowMode;
    public bool AutoSave = true;
    public Color[] FavoriteColors = [];
}
