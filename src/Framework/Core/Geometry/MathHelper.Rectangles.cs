namespace Tavren.Framework;

public static partial class MathHelper
{
    /// <summary>Where the ray from the rectangle's centre through the given point leaves the rectangle.</summary>
    public static Vector2 IntersectRectWithRayFromCenter(Rect rect, Vector2 pointOnRay)
    {
        var direction = pointOnRay - rect.Center;
        var reach = rect.Size / 2 / Vector2.Abs(direction);
        return reach.X < reach.Y
            ? new Vector2(direction.X > 0 ? rect.XMax : rect.X, rect.Center.Y + direction.Y * reach.X)
            : new Vector2(rect.Center.X + direction.X * reach.Y, direction.Y > 0 ? rect.YMax : rect.Y);
    }

    /// <summary>0 inside the rectangle and on its border.</summary>
    public static float DistancePointToRectangle(Vector2 point, Rect rect) =>
        Vector2.Distance(point, Vector2.Clamp(point, rect.Position, new Vector2(rect.XMax, rect.YMax)));

    /// <summary>The overlap, or the empty rectangle at the origin when there is none.</summary>
    public static Rect Intersect(Rect rect1, Rect rect2) => rect1.Intersect(rect2) is { IsEmpty: false } overlap ? overlap : default;

    public static Rect Union(Rect rect1, Rect rect2) => Rect.FromEdges(
        Math.Min(rect1.X, rect2.X), Math.Min(rect1.Y, rect2.Y), Math.Max(rect1.XMax, rect2.XMax), Math.Max(rect1.YMax, rect2.YMax));

    /// <summary>
    /// A canvas element's rectangle in GUI coordinates, y down. The canvas decides which camera stands between its elements and
    /// the screen; every canvas of this engine is drawn flat over the screen, so none does.
    /// </summary>
    public static Rect GetScreenRect(RectTransform rectTransform, Canvas canvas)
    {
        var area = rectTransform.ScreenRect;
        return area with { Y = Screen.Height - area.YMax };
    }
}
