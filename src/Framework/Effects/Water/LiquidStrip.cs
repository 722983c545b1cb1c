namespace Tavren.Framework.Effects;

/// <summary>
/// A mesh of columns, standing on its object, whose top follows a liquid's surface. Out of view it and its particles rest.
/// </summary>
public abstract class LiquidStrip : DynamicBehaviour
{
    public Water2D? Water;

    /// <summary>The number of columns.</summary>
    public int VertexCount = 160;

    /// <summary>How far the top edge is above the object at rest.</summary>
    public float Height = 1;

    /// <summary>The largest random jitter of the top edge.</summary>
    public float Noise = 0.01f;

    private MeshRenderer _Renderer = null!;
    private ParticleSystem[] _Particles = [];

    /// <summary>The vertices in a column, which run from the top down.</summary>
    protected abstract int Rows { get; }

    /// <summary>The x of its two ends, from the object.</summary>
    protected abstract (float Left, float Right) Ends { get; }

    public void RebuildMesh()
    {
        const int fewestColumns = 3;
        VertexCount = Math.Max(VertexCount, fewestColumns);
        var mesh = _Renderer.Mesh ?? new Mesh();
        (mesh.Vertices, mesh.Uvs, mesh.Triangles) = (new Vector3[VertexCount * Rows], new Vector2[VertexCount * Rows], Triangulate());
        Shape(mesh, water: null);
        _Renderer.Mesh = mesh;
    }

    public void EnabledParticles(bool enable)
    {
        foreach (var particles in _Particles)
            particles.Emission = enable;
    }

    /// <summary>A vertex's height, and its place in the texture.</summary>
    /// <param name="row">0 for the top edge.</param>
    /// <param name="share">How far across the strip its column is, from 0 to 1.</param>
    /// <param name="swell">How far the surface is above its rest there.</param>
    protected abstract (float Y, Vector2 Uv) GetVertex(int row, float share, float swell);

    protected override void GetReferences()
    {
        base.GetReferences();
        _Renderer = GetComponent<MeshRenderer>() ?? GameObject.AddComponent<MeshRenderer>();
        _Particles = GetComponentsInChildren<ParticleSystem>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RebuildMesh();
        EnabledParticles(false);
    }

    protected override void OnFrame()
    {
        if (!Global.IsGamePaused && Water.Exists() && _Renderer is { Mesh: { } mesh, IsVisible: true })
            Animate(mesh, Water);
    }

    protected virtual void Animate(Mesh mesh, Water2D water) => Shape(mesh, water);

    protected override void OnShownOnScreen() => EnabledParticles(Enabled = true);

    protected override void OnHiddenFromScreen() => EnabledParticles(Enabled = false);

    private void Shape(Mesh mesh, Water2D? water)
    {
        var (origin, (left, right), rows) = (Transform.X, Ends, Rows);
        var columns = mesh.Vertices.Length / rows;
        for (var column = 0; column < columns; column++)
        {
            var share = column / (columns - 1f);
            var x = Maths.Lerp(left, right, share);
            var (swell, jitter) = water is null ? default : (water.GetHeight(origin + x), Chance.Cosmetic.Range(-Noise, Noise));
            for (var row = 0; row < rows; row++)
            {
                var (y, uv) = GetVertex(row, share, swell);
                mesh.Vertices[column * rows + row] = new Vector3(x, row == 0 ? y + jitter : y, 0);
                mesh.Uvs[column * rows + row] = uv;
            }
        }
    }

    private int[] Triangulate()
    {
        var triangles = new List<int>();
        for (var corner = 0; corner < (VertexCount - 1) * Rows; corner++)
        {
            var across = corner + Rows;
            if (corner % Rows < Rows - 1)
                triangles.AddRange(corner, across, corner + 1, corner + 1, across, across + 1);
        }

        return [.. triangles];
    }
}
