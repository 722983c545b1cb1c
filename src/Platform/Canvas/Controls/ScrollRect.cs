namespace Tavren.Platform;

/// <summary>A window on content that is taller than itself, which the wheel and dragging move. It clips all that is under it.</summary>
public sealed class ScrollRect : Component
{
    /// <summary>A child of this object.</summary>
    public RectTransform Content = null!;

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get => Overflow > 0 ? 1 - Scrolled / Overflow : 1;
        set => Scrolled = (1 - value) * Overflow;
    }

    /// <summary>How many pixels of the content lie above the window.</summary>
    internal float Scrolled
    {
        // Not from the content's own rectangle, whose top is blurred by rounding when it is very tall.
        get => Content.OffsetMax.Y - (1 - Content.AnchorMax.Y) * Window.Height;

        set
        {
            var shift = Maths.Clamp(value, 0, Overflow) - Scrolled;
            Content.OffsetMin.Y += shift;
            Content.OffsetMax.Y += shift;
        }
    }

    /// <summary>
    /// Scrolls as little as it takes to show the whole of something under the content, or its top when it is taller than the window.
    /// </summary>
    public void ScrollIntoView(Transform element)
    {
        var (shown, window) = (RectTransform.ScreenRectOf(element), Window);
        if (shown.YMax > window.YMax || shown.Height > window.Height)
            Scrolled -= shown.YMax - window.YMax;
        else if (shown.Y < window.Y)
            Scrolled += window.Y - shown.Y;
    }

    private Rect Window => RectTransform.ScreenRectOf(Transform);

    private float Overflow => MathF.Max(0, Content.Size.Y - Window.Height);

    /// <summary>The part of the screen that the scrolling areas above an object leave to it.</summary>
    internal static Rect ClipOf(Transform node) =>
        node.Parent?.GetComponentInParent<ScrollRect>() is { } area ? area.Window.Intersect(ClipOf(area.Transform)) : Screen.Area;

    /// <summary>The content may have shrunk.</summary>
    protected override void OnLateFrame() => Scrolled = Maths.Clamp(Scrolled, 0, Overflow);
}
