/*
 * Keeps the pieces' left edges sorted, so that drawing can find those in view with a binary
 * search. Assigning Pieces runs Survey, which rebuilds the edges, their piece indices, the widest
 * width and the total area together. Draw maps the screen back into local x, collects the pieces
 * that overlap that stretch, and paints them in array order.
 */
namespace Tavren.Platform;

/// <summary>
/// Draws many fixed pictures as one object, in the order given, and only those in view: terrain, pipes, strips of scenery.
/// </summary>
public sealed class MosaicRenderer : FlatRenderer
{
    private readonly List<int> _InView = [];
    /// <summary>
    /// Runs parallel to _LeftEdges: each entry is the index in Pieces of the piece with that edge.
    /// </summary>
    private int[] _ByLeftEdge = [];
    private float[] _LeftEdges = [];
    private float _WidestPiece;
    private Rect _Area;

    /// <summary>Assign a new array to change them.</summary>
    [Authored]
    public MosaicPiece[] Pieces
    {
        get;
        set
        {
            Reshape(ref field, value);
            Survey();
        }
    } = [];

    private protected override Rect Area => _Area;

    internal override void Draw(Painter painter)
    {
        var toScreen = ToScreen(painter);
        // A transform flattened to no width or height has no inverse, and nothing is drawn.
        if (!Matrix3x2.Invert(toScreen, out var toLocal))
            return;

        var size = painter.View.Size;
        var center = Vector2.Transform(size / 2, toLocal).X;
        // Half the local x extent of the whole screen, roll included: M11 of 0.01, M21 of 0 and a
        // width of 800 give 4.
        var reach = (MathF.Abs(toLocal.M11) * size.X + MathF.Abs(toLocal.M21) * size.Y) / 2;
        CollectBetween(center - reach, center + reach);

        var tint = Tint;
        foreach (var index in _InView)
            painter.Picture(Pieces[index].Picture, Pieces[index].Area, toScreen, tint, SharedMaterial, Blend);
    }

    /// <summary>
    /// A mirrored piece has a negative width, so its XMax is the left edge.
    /// </summary>
    private static float LeftOf(MosaicPiece piece) => MathF.Min(piece.Area.X, piece.Area.XMax);

    private void CollectBetween(float minX, float maxX)
    {
        _InView.Clear();
        // A piece starting before this point ends before minX. With minX 10 and a widest piece of
        // 3 the search starts at 7; a piece at 8 is kept if 2.5 wide, not if 1.5.
        var first = Array.BinarySearch(_LeftEdges, minX - _WidestPiece);
        for (var i = first < 0 ? ~first : first; i < _LeftEdges.Length && _LeftEdges[i] < maxX; i++)
        {
            if (_LeftEdges[i] + Pieces[_ByLeftEdge[i]].Picture.Area.Width > minX)
                _InView.Add(_ByLeftEdge[i]);
        }

        // Puts the indices back in array order, which decides what overlaps what.
        _InView.Sort();
    }

    private void Survey()
    {
        _LeftEdges = Array.ConvertAll(Pieces, LeftOf);
        _ByLeftEdge = [.. Enumerable.Range(0, Pieces.Length)];
        Array.Sort(_LeftEdges, _ByLeftEdge);
        (_Area, _WidestPiece) = (default, 0);
        // Max and Min throw on an empty array.
        if (Pieces.Length == 0)
            return;

        _WidestPiece = Pieces.Max(piece => piece.Picture.Area.Width);
        var right = Pieces.Max(piece => LeftOf(piece) + piece.Picture.Area.Width);
        _Area = Rect.FromEdges(_LeftEdges[0], Pieces.Min(piece => piece.Area.Y), right, Pieces.Max(piece => piece.Area.YMax));
    }
}
