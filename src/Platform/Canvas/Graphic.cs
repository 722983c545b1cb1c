namespace Tavren.Platform;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Its colour multiplies the graphic's own.</summary>
    public Material? Material;

    /// <summary>Whether it catches the pointer, for the control that it is part of or to shield what lies under it.</summary>
    public bool CatchesPointer = true;

    /// <inheritdoc cref="RectTransform.Of"/>
    public RectTransform RectTransform => field ??= RectTransform.Of(GameObject);

    /// <summary>The colour by which a control shows its state.</summary>
    internal Color StateTint { get; set; } = Color.White;

    internal Color Tint => (StateTint * (Material?.Color ?? Color.White)).Faded(CanvasGroup.AlphaOf(Transform));

    /// <param name="painter">What to draw with.</param>
    /// <param name="area">In GUI pixels, y down.</param>
    internal abstract void Draw(ScreenPainter painter, Rect area);
}
