namespace Tavren.Platform;

/// <summary>What renderers draw with: a camera's view and the list that it fills.</summary>
internal sealed class Painter
{
    private readonly List<Vertex> _Polygon = [];
    private readonly List<Vertex> _Remainder = [];

    public View View { get; private set; }

    public DrawList List { get; private set; } = null!;

    public void Begin(View view, DrawList list) => (View, List) = (view, list);

    /// <summary>Draws a picture over a rectangle of a space whose y runs up, with the extra passes that its material asks for.</summary>
    public void Picture(Texture picture, Rect area, in Matrix3x2 toScreen, Color color, Material? material, Blend blend)
    {
        if (material is null)
        {
            Pass(picture, area, toScreen, color, blend);
            return;
        }

        var variant = material.VariantBlend > 0 ? material.VariantOf(picture) : null;
        if (variant is not null && material.VariantBlend >= 1)
            (picture, variant) = (variant, null);

        var tint = Color.FromVector(Vector4.Min(color.ToVector(), Vector4.One));
        Pass(picture, area, toScreen, tint, blend);
        if (variant is not null)
            Pass(variant, area, toScreen, tint.Faded(material.VariantBlend), blend);

        var sheen = material.Sheen ?? Color.Clear;
        var glow = (color - tint + sheen * sheen.A) with { A = tint.A };
        if (glow.R + glow.G + glow.B > 0)
            Pass(picture, area, toScreen, Color.FromVector(Vector4.Min(glow.ToVector(), Vector4.One)), Blend.Additive);
    }

    /// <summary>
    /// Draws a triangle whose texture coordinates are in repeats of a picture, y up. It is cut wherever it crosses into another repeat,
    /// so that a picture inside an atlas can tile and scroll.
    /// </summary>
    public void TiledTriangle(Texture picture, Blend blend, Vertex a, Vertex b, Vertex c)
    {
        const int mostRepeats = 4096;
        var min = Vector2.Min(a.Uv, Vector2.Min(b.Uv, c.Uv));
        var max = Vector2.Max(a.Uv, Vector2.Max(b.Uv, c.Uv));
        var first = new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y));
        var count = Vector2.Max(Vector2.One, new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) - first);
        if (!(count.X * count.Y <= mostRepeats))
            return;

        for (var row = 0; row < count.Y; row++)
        {
            for (var column = 0; column < count.X; column++)
            {
                _Polygon.Clear();
                _Polygon.AddRange(a, b, c);
                var corner = first + new Vector2(column, row);
                if (count != Vector2.One)
                    CutToRepeat(corner);
                AddPolygon(picture, blend, corner);
            }
        }
    }

    private void Pass(Texture picture, Rect area, in Matrix3x2 toScreen, Color color, Blend blend)
    {
        var uv = picture.Uv;
        if (color.A > 0)
            List.Add(picture, area, new Rect(uv.X, uv.YMax, uv.Width, -uv.Height), toScreen, color, blend);
    }

    private void CutToRepeat(Vector2 corner)
    {
        Cut(Vector2.UnitX, corner.X);
        Cut(-Vector2.UnitX, -corner.X - 1);
        Cut(Vector2.UnitY, corner.Y);
        Cut(-Vector2.UnitY, -corner.Y - 1);
    }

    /// <summary>Keeps the part of the polygon whose coordinate along the axis is at least the limit.</summary>
    private void Cut(Vector2 axis, float limit)
    {
        _Remainder.Clear();
        for (var i = 0; i < _Polygon.Count; i++)
        {
            var (from, to) = (_Polygon[i], _Polygon[(i + 1) % _Polygon.Count]);
            var (start, end) = (Vector2.Dot(from.Uv, axis) - limit, Vector2.Dot(to.Uv, axis) - limit);
            if (start >= 0)
                _Remainder.Add(from);
            if (start * end >= 0)
                continue;

            var t = start / (start - end);
            _Remainder.Add(new Vertex(
                Vector2.Lerp(from.Position, to.Position, t), Color.Lerp(from.Color, to.Color, t), Vector2.Lerp(from.Uv, to.Uv, t)));
        }

        _Polygon.Clear();
        _Polygon.AddRange(_Remainder);
    }

    private void AddPolygon(Texture picture, Blend blend, Vector2 corner)
    {
        for (var i = 0; i < _Polygon.Count; i++)
            _Polygon[i] = _Polygon[i] with { Uv = picture.ToPage(_Polygon[i].Uv - corner) };
        for (var i = 2; i < _Polygon.Count; i++)
            List.Add(picture.Page, blend, [0, 1, 2], [_Polygon[0], _Polygon[i - 1], _Polygon[i]]);
    }
}
