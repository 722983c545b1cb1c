namespace Tavren.Platform;

/// <summary>Triangles whose arrays may be rewritten in place between frames. Texture coordinates run upward and repeat.</summary>
public sealed class Mesh : Asset
{
    public Vector3[] Vertices = [];
    public Vector2[] Uvs = [];

    /// <summary>Three vertex indices for each.</summary>
    public int[] Triangles = [];
}
