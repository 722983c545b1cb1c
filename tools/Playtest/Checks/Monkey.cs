namespace Pemlo.Playtest;

/// <summary>
/// Plays random keys, clicks and pauses from random places in every scene, and watches for anything that must never happen.
/// </summary>
public sealed class Monkey(ulong seed)
{
    private const int FramesABout = 1500;
    private const int LongestHold = 40;

    /// <summary>He may clip a corner for a moment, but not stay in a wall.</summary>
    private const int MostFramesInSolid = 10;

    /// <summary>Longer than the game's longest scene in which the player only watches.</summary>
    private const int PatienceFrames = 45 * 60;

    private static readonly Chord[] _Directions = [Chord.Right, Chord.Right, Chord.Right, Chord.Left, Chord.None, Chord.Down, Chord.Up];

    private readonly RandomSource _Random = new(seed);
    private Level? _Level;
    private int _FramesInSolid;

    /// <exception cref="PlaytestException">It found something.</exception>
    public void Run(long frames)
    {
        string[] scenes = [.. ContentFolder.Shipped.List("scenes"), .. ContentFolder.Shipped.List(Level.Folder)];
        for (long bout = 0, played = 0; played < frames; bout++)
        {
            using var pilot = new Pilot(_Random.Next());
            pilot.Engine.SceneChanging += name =>
                _Level = pilot.Engine.Content.Folder.FindName(Level.Folder, name) is null ? null : Level.Read(pilot.Engine.Content, name);
            pilot.Engine.LoadScene(scenes[bout % scenes.Length]);
            pilot.Step();
            ChooseStart();
            Romp(pilot);
            RequireWayOn(pilot);
            played += Time.Frame;
        }
    }

    private static PlaytestException Finding(string what) =>
        new($"{Scenes.ActiveName}: {what}, with the hero at {Player.Instance?.Transform.Position:F2} in frame {Time.Frame}.");

    /// <summary>Any size, on any floor of any room that lies before the level's ending has begun.</summary>
    private void ChooseStart()
    {
        if (_Level is not { IsMenu: false } level || Player.Instance is not { } hero || _Random.Value < 0.15f)
            return;

        var room = level.Rooms[_Random.Range(0, level.Rooms.Count)];
        var end = room.Things.Find(thing => thing.Is("flag-pole") || thing.Is("key") || thing.Is("last-key"))?.Cell.X - 2 ?? room.Right;
        var floors = room.Cells.Where(cell => cell.X < end && cell.Y is > Room.Bottom and < Room.Top - 2 && room.IsSolid(cell.Step(0, -1))
            && !room.IsSolid(cell) && !room.IsSolid(cell.Step(0, 1))
            && Physics.OverlapSphere(new Vector3(cell.Foot + Vector2.UnitY, 0), 0.45f, Layers.WallAndGround).Length == 0).ToList();
        if (floors.Count == 0)
            return;

        hero.Transform.Position = new Vector3(floors[_Random.Range(0, floors.Count)].Foot, 0);
        hero.Swim = room.Theme.Flooded;
        hero.SetSize((PlayerSize)_Random.Range(0, 3), fast: true);
        PlayerCamera.Instance!.ResetCamera(hero.Transform.X);
        GameInput.ForceRight = false;
        GameTimer.Instance!.Resume();
    }

    private void Romp(Pilot pilot)
    {
        while (Time.Frame < FramesABout && !pilot.Engine.IsQuitRequested)
        {
            if (_Random.Value < (Global.IsGamePaused ? 0.3f : 0.02f))
                pilot.Tap(Input.Back);
            if (_Random.Value < (Global.IsGamePaused ? 0.9f : 0.1f))
                Click(pilot);

            var keys = _Directions[_Random.Range(0, _Directions.Length)]
                | (_Random.Value < 0.45f ? Chord.Jump : Chord.None) | (_Random.Value < 0.5f ? Chord.Run : Chord.None);
            for (var left = _Random.Range(1, LongestHold); left > 0; left--)
            {
                pilot.Step(keys);
                Watch();
            }
        }
    }

    /// <summary>Mostly near the middle, where the menus are.</summary>
    private void Click(Pilot pilot)
    {
        var offset = _Random.InsideUnitSphere().XY * (_Random.Value < 0.7f ? 0.3f : 0.7f);
        pilot.Engine.Input.MoveMouse((offset + new Vector2(0.5f)) * Screen.Size);
        pilot.Tap(Key.Mouse0);
    }

    private void Watch()
    {
        if (Player.Instance is not { } hero || _Level is null)
            return;

        var position = hero.Transform.Position;
        if (!float.IsFinite((position + PlayerCamera.Instance!.Transform.Position).LengthSquared()) || !float.IsFinite(Time.Scale))
            throw Finding("a number is not finite");

        var isInPlay = hero is { IsActiveAndEnabled: true, IsDead: false, IsTravelling: false } && Time.Delta > 0;
        var isInSolid = isInPlay && Physics.OverlapSphere(position + Vector3.Up / 2, 0.05f, Layers.Wall | Layers.Ground).Length > 0;
        _FramesInSolid = isInSolid ? _FramesInSolid + 1 : 0;
        if (_FramesInSolid > MostFramesInSolid)
            throw Finding("the hero is inside a solid");
    }

    /// <summary>The back key, a click or walking must, sooner or later, move the hero or the game on.</summary>
    private void RequireWayOn(Pilot pilot)
    {
        const int framesATry = 45;
        var (scenes, x) = (pilot.SceneCount, Player.Instance?.Transform.X);
        for (var frame = 0; !pilot.Engine.IsQuitRequested && pilot.SceneCount == scenes; frame++)
        {
            if (MathF.Abs(Player.Instance?.Transform.X - x ?? 0) > 0.1f)
                return;
            if (frame > PatienceFrames)
                throw Finding("no input moves the game on");
            // The back key closes a pause menu, and an overlay that holds the hero without pausing, as the main menu's settings do.
            if (frame % framesATry == 0 && (Global.IsGamePaused || GameInput.DisableMove))
                pilot.Tap(Input.Back);
            if (frame % 2 == 0 && Player.Instance is null)
                Click(pilot);

            pilot.Step(frame / framesATry % 2 == 0 ? Chord.Left : Chord.Right);
        }
    }
}
