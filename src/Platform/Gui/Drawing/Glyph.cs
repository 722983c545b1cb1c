namespace Tavren.Platform;

/// <summary>A character's place on an atlas page, and the real pixels that it covers around the pen, y down.</summary>
internal readonly record struct Glyph(TexturePage Page, Rect Uv, Rect Area);
