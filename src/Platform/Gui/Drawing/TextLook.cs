namespace Tavren.Platform;

/// <summary>How a text is set. The size is in screen pixels; the line height and the outline are multiples of it.</summary>
internal readonly record struct TextLook(float Size, Color Color, TextAnchor Anchor, float LineHeight, float Outline, Color OutlineColor)
{
    /// <summary>Null for the shipped font.</summary>
    public Font? Font { get; init; }

    /// <summary>The anchor as fractions of a rectangle, y down.</summary>
    public Vector2 Pivot => new Vector2((int)Anchor % 3, (int)Anchor / 3) / 2;
}
