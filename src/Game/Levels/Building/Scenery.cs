/// <summary>Dresses a room with its theme's sky, backdrops and props. None of it can be touched.</summary>
internal static class Scenery
{
    private const int LongestGapBetweenProps = 5;

    /// <summary>A strip keeps a spare tile on each side of the view, and needs one more to move.</summary>
    private const int SpareTiles = 3;

    /// <summary>Props stand slightly sunk into the ground, so that no gap shows under them.</summary>
    private const float Sinking = 0.04f;

    /// <summary>The strips must come before the hero in the scene: a looping section moves him and the camera in his own frame.</summary>
    public static void BuildBackdrops(RoomSite site)
    {
        var backdrops = site.Create("Backdrops", Vector3.Zero);
        site.Backs.Add(backdrops);
        var layers = site.Room.Theme.Layers;
        foreach (var (index, layer) in layers.Index())
        {
            var strip = site.Scene.Create(layer.Picture, backdrops.Transform);
            strip.Transform.Position = new Vector3(0, layer.Base, Depths.NearestBackdrop + layers.Length - index);
            strip.AddComponent<Background>().Speed = 1 - layer.Parallax;
            strip.AddComponent<ObjectWrapper2D>().Width = layer.Width;
            for (var tile = 0; tile < MathF.Ceiling(Room.ViewWidth / layer.Width) + SpareTiles; tile++)
            {
                site.Scene.Create("Tile", strip.Transform).AddComponent<MosaicRenderer>().Pieces =
                    [new MosaicPiece(site.Picture(layer.Picture), new Vector2(-layer.Width / 2, 0))];
            }
        }
    }

    public static void BuildSky(RoomSite site, Transform camera)
    {
        var sky = site.Scene.Create("Sky", camera);
        sky.Transform.LocalPosition = new Vector3(0, 0, Depths.Sky - camera.Position.Z);
        sky.AddComponent<PictureRenderer>().Picture = site.Picture(site.Room.Theme.Sky);
        site.Backs.Add(sky);
    }

    public static void BuildProps(RoomSite site) => site.AddMosaic("Props", Depths.Props, Props(site));

    private static IEnumerable<MosaicPiece> Props(RoomSite site)
    {
        var room = site.Room;
        var taken = room.Things.Where(thing => thing.Kind is not null).SelectMany(CellsKeptClear).ToHashSet();
        for (var y = Room.Bottom + 1; y < Room.Top; y++)
        {
            Theme.Prop? previous = null;
            for (var x = room.Left; x < room.Right; x++)
            {
                var cell = new Cell(x, y);
                if (room[cell] != Tile.Air || room[cell.Step(0, -1)] != Tile.Earth)
                    continue;

                var fitting = Array.FindAll(room.Theme.Props, prop => prop != previous && Fits(room, prop, cell, taken));
                if (fitting.Length == 0)
                    continue;

                previous = fitting[cell.Scatter(fitting.Length, salt: 1)];
                var foot = cell.Corner + new Vector2(previous.Width / 2f, -Sinking);
                yield return new MosaicPiece(site.Picture(previous.Picture), foot, Mirrored: cell.Scatter(2, salt: 2) == 0);
                x += previous.Width + cell.Scatter(LongestGapBetweenProps, salt: 3);
            }
        }
    }

    /// <summary>What the player must notice is never drawn in front of a prop.</summary>
    private static IEnumerable<Cell> CellsKeptClear(Thing thing) =>
        Enumerable.Range(-thing.Kind!.Elbowroom, 2 * thing.Kind.Elbowroom + 1).Select(right => thing.Cell.Step(right, 0));

    private static bool Fits(Room room, Theme.Prop prop, Cell corner, HashSet<Cell> taken) =>
        Enumerable.Range(0, prop.Width).All(right => room[corner.Step(right, -1)] == Tile.Earth
            && Enumerable.Range(0, prop.Height).Select(up => corner.Step(right, up))
                .All(cell => room[cell] == Tile.Air && !taken.Contains(cell)));
}
