/*
 * Turns a level into one tall picture: it plays the recorded route once to collect the hero's
 * places, then starts the level afresh, freezes it, puts the marks into the scene and moves a
 * camera of its own along the rooms. The two runs must follow one another, since Player.Instance,
 * Scenes and Time are static; Trail disposes of its pilot before Draw starts the next.
 */
namespace Pemlo.Playtest;

/// <summary>Draws a whole level as it starts, in strips from top to bottom, with its route and its hidden boxes marked.</summary>
internal static class Map
{
    private const int CellSize = 16;
    private const int StripCells = 120;
    private const int StripWidth = StripCells * CellSize;
    private const int StripHeight = Room.Rows * CellSize;

    private static readonly Color _Paper = new(0.78f, 0.86f, 0.9f);

    public static Texture Draw(string levelName)
    {
        var trail = Trail(levelName);
        using var pilot = Pilot.Start(levelName);
        var level = Level.Read(pilot.Engine.Content, Scenes.ActiveName);
        pilot.Hold(Chord.None, 2);
        // At scale 0 the game's time stands still while the engine is stepped once for each strip;
        // otherwise a later strip would show a later moment.
        Time.Scale = 0;
        Array.ForEach(Scenes.FindAll<Background>(), backdrop => backdrop.GameObject.SetActive(false));
        Camera.Main!.GameObject.SetActive(false);
        trail.ForEach(point => AddMark(point, 0.15f, Color.Red));
        Array.ForEach(Scenes.FindAll<HiddenQBox>(), box => AddMark(box.Transform.Position, 1, Color.Blue.Faded(0.35f)));

        var camera = new GameObject("Map").AddComponent<Camera>();
        (camera.OrthographicSize, camera.BackgroundColor, camera.Target) =
            (Room.Rows / 2f, _Paper, new RenderTexture(StripWidth, StripHeight));
        pilot.Engine.IsDrawing = true;
        var pixels = new List<byte>();
        // Rooms from 0 to 250 give strips at 0, 120 and 240; the last reaches 110 cells past the
        // end.
        for (var left = level.Rooms[0].Left; left < level.Rooms[^1].Right; left += StripCells)
        {
            camera.Transform.Position = new Vector3(left + StripCells / 2f, (Room.Bottom + Room.Top) / 2f, -10);
            pilot.Step();
            pixels.AddRange(camera.Target.ReadPixels());
        }

        return new Texture(StripWidth, pixels.Count / (4 * StripWidth), [.. pixels]);
    }

    /// <summary>The hero's place at every other frame of the route, however well that still fits the level.</summary>
    private static List<Vector3> Trail(string level)
    {
        using var pilot = Pilot.Start(level);
        var trail = new List<Vector3>();
        // A level without a route gives no points. The scene count is asked before each frame, so
        // the trail stops once the route has led into a second scene.
        foreach (var keys in (Route.Find(level)?.Frames ?? []).TakeWhile(_ => pilot.SceneCount == 1))
        {
            if (Time.Frame % 2 == 0)
                trail.Add(Player.Instance!.Transform.Position + Vector3.Up / 2);
            pilot.Step(keys);
        }

        return trail;
    }

    private static void AddMark(Vector3 place, float size, Color color)
    {
        // At z -5 a mark lies between the map's camera at -10 and the hero's plane at 0.
        var mark = new GameObject("Mark").AddComponent<PictureRenderer>();
        (mark.Picture, mark.Color) = (Texture.White, color);
        (mark.Transform.Position, mark.Transform.LocalScale) = (place with { Z = -5 }, new Vector3(size / Texture.White.Area.Width));
    }
}
