/// <summary>Fills a room's pits with lava or water, and a flooded room with water.</summary>
internal static class Liquids
{
    private const int ColumnsPerUnit = 3;

    /// <summary>The width of one repeat of the water's picture.</summary>
    private const float WaterPictureWidth = 4;

    /// <summary>The width of one repeat of the lava's picture.</summary>
    private const float LavaPictureWidth = 16;

    /// <summary>Keeps the lava's bubbles and drops off the walls of its pit.</summary>
    private const float EffectMargin = 0.5f;

    /// <summary>The picture of open water; a flooded room shows it in its world's colours, as it does its backdrops.</summary>
    private const string WaterPicture = "scenery/water";

    /// <summary>The picture of water that drowns, drawn for each world so that it never looks like the water that is swum in.</summary>
    private const string PoolPicture = "scenery/pool";

    /// <summary>Liquids are laid in strips no longer than this, so that only those in view are kept waving.</summary>
    private const int LongestStrip = 16;

    public static void Build(RoomSite site)
    {
        foreach (var (start, length) in site.Room.Runs(Tile.Lava))
            Pour<Lava>(site, "hazards/lava", "hazards/lava-strip", start.X, length, ShapeLava);
        foreach (var (start, length) in site.Room.Runs(Tile.Pool))
            Pour<Water>(site, "hazards/water", "hazards/pool-strip", start.X, length, ShapePool);
        if (site.Room.Theme.Flooded)
            Pour<Water>(site, "hazards/water", "hazards/water-strip", site.Room.Left, site.Room.Right - site.Room.Left, ShapeFlood);

        void ShapePool(GameObject strip, Water2D surface, int width)
        {
            ShapeWater(strip, surface, width);
            strip.RequireComponent<MeshRenderer>().Material.Texture = site.WorldPicture(PoolPicture);
        }

        void ShapeFlood(GameObject strip, Water2D surface, int width)
        {
            ShapeWater(strip, surface, width);
            strip.RequireComponent<MeshRenderer>().Material.Texture = site.Picture(WaterPicture);
        }
    }

    /// <summary>All strips of a liquid show the scene's one surface of that kind.</summary>
    private static void Pour<TSurface>(
        RoomSite site, string template, string stripTemplate, int left, int length, Action<GameObject, Water2D, int> shape)
        where TSurface : Water2D
    {
        var surface = Scenes.Find<TSurface>() ?? site.Place(template, Vector2.Zero).RequireComponent<TSurface>();
        for (var x = left; x < left + length; x += LongestStrip)
        {
            var width = Math.Min(LongestStrip, left + length - x);
            var strip = site.Place(stripTemplate, new Vector2(x + width / 2f, Room.Bottom - 1));
            shape(strip, surface, width);
            if (strip.GetComponentInChildren<PitSplash>() is { } splash)
                Catch(splash, surface, width);
        }
    }

    /// <summary>A pit's liquid splashes wherever along it the hero falls in.</summary>
    private static void Catch(PitSplash splash, Water2D surface, int width)
    {
        splash.Surface = surface;
        var volume = splash.RequireComponent<BoxCollider>();
        volume.Size = volume.Size with { X = width };
    }

    private static void ShapeWater(GameObject strip, Water2D surface, int width)
    {
        var renderer = strip.RequireComponent<Water2DRenderer2>();
        (renderer.Water, renderer.Width, renderer.Tiling, renderer.VertexCount) =
            (surface, width, width / WaterPictureWidth, width * ColumnsPerUnit + 1);
    }

    /// <summary>The lava's strip stretches its picture once, so its material repeats the picture to keep it at its own size.</summary>
    private static void ShapeLava(GameObject strip, Water2D surface, int width)
    {
        var renderer = strip.RequireComponent<LavaRenderer>();
        (renderer.Water, renderer.Left, renderer.Right, renderer.VertexCount) =
            (surface, -width / 2f, width / 2f, width * ColumnsPerUnit + 1);
        strip.RequireComponent<MeshRenderer>().Material.TextureScale = new Vector2(width / LavaPictureWidth, 1);
        foreach (var effect in strip.GetComponentsInChildren<ParticleSystem>())
            (effect.Area, effect.Rate) = (effect.Area with { X = width - 2 * EffectMargin }, effect.Rate * width);
    }
}
