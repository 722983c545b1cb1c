using System.Collections;

namespace Tavren.Framework.Managers;

/// <summary>Finds the objects near a point without testing them all, by filing them in tiles of quads that are made on demand.</summary>
public class SearchGrid2D(int gridDimension, float quadSize) : IEnumerable<Grid2D>
{
    private const int MaxQuadsPerQuery = 60;

    private readonly List<Grid2D> _Grids = [];
    private readonly Dictionary<Transform, Quad> _FiledIn = [];
    private readonly Quad[] _QuadList = new Quad[MaxQuadsPerQuery];
    private Grid2D? _LastUsedGrid;

    /// <summary>Quads along each side of a tile.</summary>
    public int GridDimension { get; } = gridDimension;

    public float QuadSize { get; } = quadSize;

    public void Add(Transform transform)
    {
        if (_LastUsedGrid?.Add(transform) != true)
            GetQuadGrid(transform.Position, create: true)?.Add(transform);
        if (_LastUsedGrid?.GetQuad(transform.Position, create: false) is { } quad)
            _FiledIn[transform] = quad;
    }

    /// <summary>Looks only where the object is now: one that has moved needs an <see cref="Update"/> first.</summary>
    public bool Remove(Transform transform)
    {
        var isRemoved = _LastUsedGrid?.Remove(transform) == true
            || GetQuadGrid(transform.Position, create: false)?.Remove(transform) == true;
        if (isRemoved)
            _FiledIn.Remove(transform);
        return isRemoved;
    }

    /// <summary>Files an object anew after it has moved.</summary>
    public void Update(Transform transform)
    {
        if (_FiledIn.Remove(transform, out var quad))
            quad.Objetcs.Remove(transform);
        Add(transform);
    }

    /// <inheritdoc cref="OverlapCircle(Vector3, float, List{SearchGridResult}, string?)"/>
    public List<SearchGridResult> OverlapCircle(Vector3 center, float radius, string? tag = null)
    {
        var objects = new List<SearchGridResult>();
        OverlapCircle(center, radius, objects, tag);
        return objects;
    }

    /// <summary>
    /// Collects the objects within a radius of a point on the ground; their height counts. At most 60 quads are searched.
    /// </summary>
    public void OverlapCircle(Vector3 position, float radius, List<SearchGridResult> objects, string? tag = null)
    {
        position.Y = 0;
        var count = 0;
        foreach (var grid in _Grids)
            count += grid.GetQuads(position, radius, _QuadList, count);

        foreach (var quad in _QuadList.AsSpan(0, count))
        {
            foreach (var transform in quad.Objetcs)
            {
                var distance = Vector3.Distance(position, transform.Position);
                if (transform.Exists() && (tag is null || transform.Tag == tag) && distance <= radius)
                    objects.Add(new SearchGridResult(transform, distance));
            }
        }
    }

    public void Clear()
    {
        _Grids.ForEach(grid => grid.Clear());
        _Grids.Clear();
        _FiledIn.Clear();
        _LastUsedGrid = null;
    }

    public IEnumerator<Grid2D> GetEnumerator() => _Grids.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Grid2D? GetQuadGrid(Vector3 position, bool create)
    {
        foreach (var grid in _Grids)
        {
            if (grid.Contains(position))
                return _LastUsedGrid = grid;
        }

        _LastUsedGrid = create ? new Grid2D(GridDimension, TileStart(position.X), TileStart(position.Z), QuadSize) : null;
        if (_LastUsedGrid is not null)
            _Grids.Add(_LastUsedGrid);
        return _LastUsedGrid;
    }

    // Tiles are centred on the multiples of their side.
    private float TileStart(float coordinate)
    {
        var side = GridDimension * QuadSize;
        return MathF.Floor((coordinate + side / 2) / side) * side - side / 2;
    }
}
