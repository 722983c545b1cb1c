namespace Tavren.Platform;

/// <summary>
/// Files renderers in columns along x, so that the cost of finding those in view does not grow with the length of a level.
/// </summary>
internal sealed class RendererIndex
{
    private const float ColumnWidth = 8;

    /// <summary>What spans more columns than this is offered to every view, and a view that does takes every column.</summary>
    private const int MostColumns = 12;

    private readonly Dictionary<int, List<Renderer>> _Columns = [];
    private readonly List<Renderer> _Wide = [];
    private readonly List<Renderer> _Stale = [];

    public void MarkStale(Renderer renderer)
    {
        if (!renderer.IsStale)
            _Stale.Add(renderer);
        renderer.IsStale = true;
    }

    /// <summary>Adds each renderer that may lie in a stretch of x, once.</summary>
    public void Collect(float minX, float maxX, List<Renderer> found)
    {
        Refile();
        found.AddRange(_Wide);
        var view = Filing.Of(minX, maxX);
        if (view.IsWide)
        {
            foreach (var (column, renderers) in _Columns)
                AddThoseStartingAt(column, int.MinValue, renderers, found);
            return;
        }

        for (var column = view.First; column < view.End; column++)
        {
            if (_Columns.TryGetValue(column, out var renderers))
                AddThoseStartingAt(column, view.First, renderers, found);
        }
    }

    private static void AddThoseStartingAt(int column, int firstColumn, List<Renderer> renderers, List<Renderer> found)
    {
        foreach (var renderer in renderers)
        {
            if (Math.Max(renderer.Filing.First, firstColumn) == column)
                found.Add(renderer);
        }
    }

    private void Refile()
    {
        foreach (var renderer in _Stale)
        {
            renderer.IsStale = false;
            var filing = renderer.IsAttached ? Filing.Of(renderer.Bounds.Min.X, renderer.Bounds.Max.X) : default;
            if (filing == renderer.Filing)
                continue;

            ForEachList(renderer, static (list, renderer) => list.Remove(renderer));
            renderer.Filing = filing;
            ForEachList(renderer, static (list, renderer) => list.Add(renderer));
        }

        _Stale.Clear();
    }

    private void ForEachList(Renderer renderer, Action<List<Renderer>, Renderer> action)
    {
        if (renderer.Filing.IsWide)
            action(_Wide, renderer);

        for (var column = renderer.Filing.First; column < renderer.Filing.End; column++)
        {
            if (!_Columns.TryGetValue(column, out var list))
                _Columns[column] = list = [];
            action(list, renderer);
        }
    }

    /// <summary>The columns that a renderer is listed in; the default is none.</summary>
    internal readonly record struct Filing(int First, int End, bool IsWide)
    {
        public static Filing Of(float minX, float maxX) => maxX - minX < MostColumns * ColumnWidth
            ? new Filing((int)MathF.Floor(minX / ColumnWidth), (int)MathF.Floor(maxX / ColumnWidth) + 1, IsWide: false)
            : new Filing(0, 0, IsWide: true);
    }
}
