using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>A triangle's corner: screen pixels with y down, a tint, and a place on the page in fractions with y down.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
