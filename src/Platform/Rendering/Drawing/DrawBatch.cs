namespace Tavren.Platform;

/// <summary>A run of a draw list's triangles that share a page and a blend. Its indices count from its first vertex.</summary>
public record struct DrawBatch(TexturePage Page, Blend Blend, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);
