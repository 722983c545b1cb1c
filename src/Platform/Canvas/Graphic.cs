namespace Tavren.Platform;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>The object's own; one that fills the parent is added when it has none.</summary>
    public RectTransform RectTransform => field ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <param name="painter">What to draw with.</param>
    /// <param name="area">In GUI pixels, y down.</param>
    internal abstract void Draw(ScreenPainter painter, Rect area);
}
