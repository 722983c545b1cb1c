namespace Tavren.Framework.Managers;

/// <summary>Orders results by how near they are: the farthest first, or the nearest first when descending.</summary>
public class SearchGridResultComparer : IComparer<SearchGridResult>
{
    public bool Descending { get; set; }

    public int Compare(SearchGridResult x, SearchGridResult y) =>
        Descending ? x.Distance.CompareTo(y.Distance) : y.Distance.CompareTo(x.Distance);
}
