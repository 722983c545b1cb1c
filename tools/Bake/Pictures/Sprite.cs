using SkiaSharp;

namespace Tavren.Bake.Pictures;

/// <summary>A finished picture that waits for its place on a page. The pivot is in pixels from its top left corner.</summary>
internal sealed record Sprite(string Name, Raster Raster, SKPoint Pivot, float PixelsPerUnit, bool Repeats);
