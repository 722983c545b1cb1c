namespace Pemlo.Playtest;

/// <summary>
/// Measures a level along its recorded route: every take-off and landing of the hero, the check points that he passes and the clock,
/// so that the figures tell what the way really asks, not what the grid might.
/// </summary>
public sealed class Survey
{
    /// <summary>How finely the footing is felt out on either side of a landing, in cells.</summary>
    private const float FootingProbe = 0.05f;

    private const float FootingTolerance = 0.15f;
    private const float MostFooting = 40;

    /// <summary>Farther below the hero than this, nothing can catch him: the deepest room is not so deep.</summary>
    private const float MostFall = 40;

    /// <summary>The top of the ground that a level stands on.</summary>
    private const float FloorLine = Room.Bottom + 2;

    /// <summary>More than this in one frame is a jump of the game's own making, such as a loop that sends the hero back.</summary>
    private const float MostTravelAFrame = 1;

    private readonly Level _Level;
    private readonly Player _Hero = Player.Instance!;
    private readonly GameTimer _Clock = GameTimer.Instance!;
    private readonly List<CheckPoint> _Unpassed = [.. Scenes.FindAll<CheckPoint>().Where(point => point.Enabled)];
    private readonly Spring[] _Springs = Scenes.FindAll<Spring>();
    private readonly HashSet<Room> _Visited = [];
    private readonly List<int> _Rests = [0];
    private int _Frame;
    private int? _FlagFrame;
    private float _ClockLeft = 1;

    /// <summary>Where the hero stood at the last frame, and on what, if he stood.</summary>
    private (Vector3 Feet, Footing Under)? _Standing;
    private Flight? _Flight;
    private Spot _WidestGap;
    private Spot _TallestStep;
    private Spot? _NarrowestLanding;

    private Survey(Level level) => _Level = level;

    public static LevelFigures Take(string level)
    {
        using var pilot = Pilot.Start(level);
        return Take(pilot, Route.Load(level));
    }

    /// <summary>Plays the level that has just started along a route, and measures it.</summary>
    /// <exception cref="PlaytestException">The route breaks a rule or does not finish the level.</exception>
    public static LevelFigures Take(Pilot pilot, Route route)
    {
        var survey = new Survey(Level.Read(pilot.Engine.Content, Scenes.ActiveName));
        Replay.Run(pilot, survey.Watch, route);
        return survey.Figures(Scenes.ActiveName);
    }

    private bool IsCarried => !_Hero.IsActiveAndEnabled || _Hero.Transform.Z != 0 || _Clock.Flag || GameInput.ForceRight || _Hero.Swim;

    private void Watch()
    {
        _Frame++;
        var at = _Hero.Transform.Position;
        if (_Level.Rooms.FirstOrDefault(room => at.X >= room.Left && at.X < room.Right) is { } room)
            _Visited.Add(room);
        if (_Clock.Flag)
            _FlagFrame ??= _Frame;
        else
            _ClockLeft = _Clock.TimeLeft / (_Clock.Time * 2);

        foreach (var point in _Unpassed.Where(point => !point.Enabled).ToList())
        {
            _Unpassed.Remove(point);
            _Rests.Add(_Frame);
        }

        WatchFlight(at);
    }

    private void WatchFlight(Vector3 at)
    {
        var footing = _Hero.IsGrounded && !_Hero.Swim ? FootingAt(at) : null;
        if (_Flight is { } flight)
        {
            flight.IsSpoilt |= IsCarried || MathF.Abs(at.X - flight.Last.X) > MostTravelAFrame;
            flight.Pass(at);
            if (footing is { } landing)
            {
                if (!flight.IsSpoilt)
                    Land(flight, at with { Y = landing.Top }, landing);
                _Flight = null;
            }
        }
        else if (footing is null && _Standing is { } standing && !IsCarried)
        {
            _Flight = new Flight(standing.Feet, standing.Under) { IsSprung = IsOnSpring(standing.Feet) };
        }

        _Standing = footing is { } stands ? (at with { Y = stands.Top }, stands) : null;
    }

    /// <summary>The plate may have thrown him already, and given the keys back, by the frame in which he is seen to leave it.</summary>
    private bool IsOnSpring(Vector3 feet) =>
        GameInput.DisableJump || Array.Exists(_Springs, spring => Vector2.Distance(spring.Top.Position.XY, feet.XY) < 1);

    private void Land(Flight flight, Vector3 at, Footing landing)
    {
        var x = (int)MathF.Floor(at.X);
        if (GapUnder(flight, at, landing) is var gap && gap > _WidestGap.Value)
            _WidestGap = new(gap, x);
        if (!flight.IsSprung && at.Y - flight.From.Y > _TallestStep.Value)
            _TallestStep = new(at.Y - flight.From.Y, x);

        // A spring's plate catches him only to throw him on: it is no place to land.
        if (landing.Width < (_NarrowestLanding?.Value ?? float.PositiveInfinity) && !IsOnSpring(at))
            _NarrowestLanding = new(landing.Width, x);
    }

    /// <summary>
    /// The most columns in a row, between take-off and landing, that have nothing to stand on below the lower of the two. A lift is
    /// nothing in the grid, so the columns under the lifts that he leaves and reaches are no gap; and a lift down in a pit is lower
    /// than any floor, so the floor's own line is the lowest that counts, and the ground that he jumps over is no gap either. Nor is a
    /// column in which a ledge, a box or a lift lay under him as he passed over it, for that would have caught him.
    /// </summary>
    private int GapUnder(Flight flight, Vector3 to, Footing landing)
    {
        var from = flight.From;
        var (lowest, widest, run) = (MathF.Max(MathF.Min(from.Y, to.Y), FloorLine), 0, 0);
        var (left, right) = (MathF.Min(from.X, to.X), MathF.Max(from.X, to.X));
        for (var x = (int)MathF.Floor(left); x + 0.5f <= right; x++)
        {
            if (x + 0.5f < left)
                continue;

            var isUnderFooting = flight.Under.Holds(x + 0.5f) || landing.Holds(x + 0.5f);
            run = !isUnderFooting && !flight.IsFloored(x) && IsOpen(x, lowest) ? run + 1 : 0;
            widest = Math.Max(widest, run);
        }

        return widest;
    }

    private bool IsOpen(int x, float below)
    {
        var room = _Level.Rooms.FirstOrDefault(room => x >= room.Left && x < room.Right);
        return room is null || Room.Column(x).TakeWhile(cell => cell.Y < below - 0.5f).All(cell => !room.IsSolid(cell));
    }

    /// <summary>What the hero stands on, felt out to both sides at the height of his feet; null when he stands on nothing.</summary>
    private static Footing? FootingAt(Vector3 at)
    {
        if (TopAt(at, 0) is not { } top)
            return null;

        float left = 0, right = 0;
        while (left < MostFooting && TopAt(at, -(left + FootingProbe)) is { } next && MathF.Abs(next - top) <= FootingTolerance)
            left += FootingProbe;
        while (right < MostFooting && TopAt(at, right + FootingProbe) is { } next && MathF.Abs(next - top) <= FootingTolerance)
            right += FootingProbe;
        return new Footing(top, at.X - left - FootingProbe / 2, at.X + right + FootingProbe / 2);
    }

    /// <summary>The height of a solid top near the hero's feet, some way to his side.</summary>
    private static float? TopAt(Vector3 at, float offset)
    {
        var ray = new Ray(at + new Vector3(offset, FootingTolerance * 2, 0), Vector3.Down);
        return Physics.Raycast(ray, out var hit, FootingTolerance * 4, Layers.WallAndGround) ? hit.Point.Y : null;
    }

    private LevelFigures Figures(string name)
    {
        var end = _FlagFrame ?? _Frame;
        var stretch = _Rests.Append(end).Zip(_Rests.Append(end).Skip(1), (from, to) => to - from).Max();
        var cells = _Visited.Sum(room => room.Right - room.Left);
        var foes = _Visited.SelectMany(room => room.Things).Count(IsFoe);
        return new LevelFigures(
            name, cells, cells == 0 ? 0 : foes * 100f / cells, _WidestGap, _TallestStep, _NarrowestLanding ?? default, _ClockLeft,
            _Rests.Count - 1, stretch * Engine.FrameTime, _Frame * Engine.FrameTime);
    }

    private static bool IsFoe(Thing thing) =>
        thing.Kind?.Template is { } template
            && (template.StartsWith("enemies/", StringComparison.Ordinal) || template.StartsWith("hazards/", StringComparison.Ordinal));

    /// <summary>The hero in the air, from the moment that he left his footing.</summary>
    private sealed class Flight(Vector3 from, Footing under)
    {
        private readonly HashSet<int> _Floored = [];

        public Vector3 From { get; } = from;

        public Footing Under { get; } = under;

        public Vector3 Last { get; private set; } = from;

        /// <summary>The game took him somewhere in the meantime: into a pipe, onto the pole, under water.</summary>
        public bool IsSpoilt { get; set; }

        /// <summary>A spring threw him, so the height is none of his own jump's.</summary>
        public bool IsSprung { get; init; }

        /// <summary>Notes whether there was something under him that would have caught him there.</summary>
        public void Pass(Vector3 at)
        {
            if (Physics.Raycast(new Ray(at + new Vector3(0, FootingTolerance, 0), Vector3.Down), out _, MostFall, Layers.WallAndGround))
                _Floored.Add((int)MathF.Floor(at.X));
            Last = at;
        }

        /// <summary>He passed over the column with something under him.</summary>
        public bool IsFloored(int column) => _Floored.Contains(column);
    }

    /// <summary>The top that the hero stands on and how far it reaches to either side of him, in the world's x.</summary>
    private readonly record struct Footing(float Top, float Left, float Right)
    {
        public float Width => Right - Left;

        public bool Holds(float x) => x >= Left && x <= Right;
    }
}
