/// <summary>Expands what a grid draws in a few characters into the objects that the game's classes expect.</summary>
internal static class Structures
{
    /// <summary>The camera's limit is set well before the camera can reach it.</summary>
    private const int CameraLimitReach = Room.ViewWidth / 2 + 4;

    /// <summary>Volumes that span a room's height also catch a hero who has jumped out of view.</summary>
    private const int TallVolume = 40;

    /// <summary>
    /// How far the hero steps into a side mouth before he meets the pipe. He goes in sideways by less than his height, and would
    /// otherwise stay partly in sight.
    /// </summary>
    private const float SideMouthDepth = 0.3f;

    /// <summary>
    /// The top over that step. The room above the big hero's head is 0.25, and his mover keeps a skin of 0.08 round him, so a thicker
    /// top would stop him at the mouth, short of the pipe.
    /// </summary>
    private const float SideLidThickness = 0.125f;

    /// <summary>A pipe has its origin at its closed end, and its up vector points out of its mouth.</summary>
    public static GameObject BuildPipe(RoomSite site, PipeShape shape)
    {
        var pipe = site.Place("terrain/pipe", shape.Base);
        pipe.Transform.Rotation = Quaternion.LookRotation(Vector3.Forward, new Vector3(shape.Outward, 0));
        var box = pipe.RequireComponent<BoxCollider>();
        var isSideways = shape.Entry == PipeDirection.Right;
        var solid = shape.Length - (isSideways ? SideMouthDepth : 0);
        (box.Center, box.Size) = (new Vector3(0, solid / 2, 0), new Vector3(PipeShape.Width, solid, Depths.Solids));
        if (isSideways)
        {
            var top = shape.Mouth.Y + PipeShape.Width / 2f;
            site.PlaceVolume("terrain/wall", new Rect(shape.Mouth.X, top - SideLidThickness, SideMouthDepth, SideLidThickness));
        }

        var picture = pipe.RequireComponentInChildren<MosaicRenderer>();
        var pair = isSideways ? 2 : 0;
        var (shaft, mouth) = (picture.Pieces[pair], picture.Pieces[pair + 1]);
        picture.Pieces =
            [.. Enumerable.Range(0, shape.Length).Select(i => (i < shape.Length - 1 ? shaft : mouth) with { Position = new(0, i + 0.5f) })];
        return pipe;
    }

    public static void BuildBridges(RoomSite site)
    {
        foreach (var (start, length) in site.Room.Runs(Tile.Bridge))
        {
            var bridge = site.Place("hazards/bridge", start.Step(0, 1).Corner).Transform;
            var plank = site.Scene.Content.Template("hazards/bridge-plank");
            for (var i = 0; i < length; i++)
                plank.Copy(bridge.Position + plank.Transform.Position + new Vector3(i + 0.5f, 0, 0), Quaternion.Identity, bridge);
        }
    }

    /// <summary>Every arrival lifts the camera's limit, so the volume that sets it again must work any number of times.</summary>
    public static void BuildCameraLimit(RoomSite site)
    {
        if (site.Room.IsOneScreen)
            return;

        var area = new Rect(site.Room.Right - CameraLimitReach, Room.Bottom, CameraLimitReach, TallVolume);
        var limit = site.PlaceVolume("triggers/camera-limit", area).RequireComponent<CloadMaxX>();
        limit.Offset = site.Room.Right - limit.Transform.X;
    }

    /// <summary>Makes a lift's step a number of cells wide, from the two ends and the middle of its picture.</summary>
    public static void ResizeStep(LiftStep step, int width)
    {
        var box = step.RequireComponent<BoxCollider>();
        var growth = (width - box.Size.X) / 2;
        box.Size = box.Size with { X = width };
        (step as DownLiftStep)?.Size += growth;
        (step as BalanceLiftStep)?.Size += growth;
        (step as MovingCloud)?.Size += growth;

        var picture = step.RequireComponentInChildren<MosaicRenderer>();
        var pieces = picture.Pieces;
        picture.Pieces =
        [
            .. Enumerable.Range(0, width)
                .Select(i => pieces[i == 0 ? 0 : i < width - 1 ? 1 : 2] with { Position = new(i - (width - 1) / 2f, 0) }),
            .. pieces.Skip(3),
        ];
    }
}
