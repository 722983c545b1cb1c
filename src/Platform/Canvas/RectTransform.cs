namespace Tavren.Platform;

/// <summary>
/// Places a canvas element in its parent's rectangle, y up. An object without one has its parent's, and a root the screen.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>The point that the lower left corner hangs from, in fractions of the parent.</summary>
    public Vector2 AnchorMin;

    /// <summary>The point that the upper right corner hangs from, in fractions of the parent.</summary>
    public Vector2 AnchorMax = Vector2.One;

    /// <summary>From <see cref="AnchorMin"/> to the lower left corner, in pixels.</summary>
    public Vector2 OffsetMin;

    /// <summary>From <see cref="AnchorMax"/> to the upper right corner, in pixels.</summary>
    public Vector2 OffsetMax;

    /// <summary>The element's own reference point, in fractions of itself.</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>In screen pixels with y up.</summary>
    public Rect ScreenRect
    {
        get
        {
            var parent = ScreenRectOf(Transform.Parent);
            var min = parent.Position + parent.Size * AnchorMin + OffsetMin;
            return new Rect(min, parent.Position + parent.Size * AnchorMax + OffsetMax - min);
        }
    }

    /// <summary>Setting it resizes the element about its pivot.</summary>
    public Vector2 Size
    {
        get => ScreenRect.Size;
        set
        {
            var growth = value - Size;
            OffsetMin -= growth * Pivot;
            OffsetMax += growth * (Vector2.One - Pivot);
        }
    }

    /// <summary>The object's own; one that fills the parent is added when it has none.</summary>
    public static RectTransform Of(GameObject owner) => owner.GetComponent<RectTransform>() ?? owner.AddComponent<RectTransform>();

    /// <summary>The rectangle of an object on the screen, in pixels with y up, whether it has a <see cref="RectTransform"/> or not.</summary>
    public static Rect ScreenRectOf(Transform? node) =>
        node is null ? Screen.Area : node.GetComponent<RectTransform>()?.ScreenRect ?? ScreenRectOf(node.Parent);
}
