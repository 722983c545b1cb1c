/// <summary>Fills a room's pits with lava or water, and a flooded room with water.</summary>
internal static class Liquids
{
    private const int ColumnsPerUnit = 3;

    /// <summary>The width of one repeat of a liquid's picture.</summary>
    private const float PictureWidth = 4;

    /// <summary>Liquids are laid in strips no longer than this, so that only those in view are kept waving.</summary>
    private const int LongestStrip = 16;

    public static void Build(RoomSite site)
    {
        foreach (var (start, length) in site.Room.Runs(Tile.Lava))
            Pour<Lava>(site, "hazards/lava", "hazards/lava-strip", start.X, length);
        foreach (var (start, length) in site.Room.Runs(Tile.Pool))
            Pour<Water>(site, "hazards/water", "hazards/pool-strip", start.X, length);
        if (site.Room.Theme.Flooded)
            Pour<Water>(site, "hazards/water", "hazards/water-strip", site.Room.Left, site.Room.Right - site.Room.Left);
    }

    /// <summary>All strips of a liquid show the scene's one surface of that kind.</summary>
    private static void Pour<TSurface>(RoomSite site, string template, string stripTemplate, int left, int length)
        where TSurface : Water2D
    {
        var surface = Scenes.Find<TSurface>() ?? site.Place(template, Vector2.Zero).RequireComponent<TSurface>();
        for (var x = left; x < left + length; x += LongestStrip)
        {
            var width = Math.Min(LongestStrip, left + length - x);
            var strip = site.Place(stripTemplate, new Vector2(x + width / 2f, Room.Bottom - 1)).RequireComponent<Water2DRenderer2>();
            (strip.Water, strip.Width, strip.Tiling, strip.VertexCount) =
                (surface, width, width / PictureWidth, width * ColumnsPerUnit + 1);
        }
    }
}
