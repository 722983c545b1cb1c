namespace Pemlo.Playtest;

/// <summary>
/// Finds a route by trying moves on the real game. It always goes on from the place that is nearest to the goal, counting a place as
/// further for every try that it has had, so that it turns to other places and moments when one leads nowhere.
/// </summary>
public sealed class Solver
{
    private const int MostTries = 6_000;
    private const int MostBeatsAMove = 400;
    private const int KeptSnapshots = 300;

    /// <summary>What one try at a place adds to its distance, in cells.</summary>
    private const float TryPenalty = 0.2f;

    private readonly Pilot _Pilot;
    private readonly Player _Hero = Player.Instance!;
    private readonly Referee _Referee = new();
    private readonly Compass _Compass;
    private readonly RandomSource _Random = new(1);
    private readonly Dictionary<(Cell Cell, int Leg), Place> _Places = [];
    private readonly Queue<Moment> _Saved = [];

    private Solver(Pilot pilot) => (_Pilot, _Compass) = (pilot, new Compass(Level.Read(pilot.Engine.Content, Scenes.ActiveName)));

    /// <summary>The game is moving him: through a pipe, down the pole or to the castle's end.</summary>
    private bool IsCarried =>
        !_Hero.IsActiveAndEnabled || _Hero.Transform.Z != 0 || GameTimer.Instance!.Flag || GameInput.ForceRight || GameInput.DisableMove;

    /// <summary>Finds a route, records it and proves it by a plain replay.</summary>
    /// <returns>How it went.</returns>
    public static string Solve(string level)
    {
        using var pilot = Pilot.Start(level);
        var solver = new Solver(pilot);
        var route = solver.Search();
        var hardest = solver._Places.MaxBy(place => place.Value.Tries);
        var report = $"{level}: {route.Beats.Count * Route.FramesPerBeat * Engine.FrameTime:F0} s, "
            + $"found in {solver._Places.Values.Sum(place => place.Tries)} tries, "
            + $"{hardest.Value.Tries} of them at x {hardest.Key.Cell.X}, y {hardest.Key.Cell.Y}";
        route.Save(level);
        Replay.Run(level);
        return report;
    }

    private Route Search()
    {
        Note(new Moment(null, []) { Snapshot = new Snapshot(_Pilot) });
        for (var tries = 0; tries < MostTries; tries++)
        {
            var ((cell, _), place) = _Places.MinBy(entry => entry.Value.Distance + entry.Value.Tries * TryPenalty);
            var from = Choose(place);
            place.Tries++;
            GoTo(from);

            var beats = Play(Move.Pick(from.Tries++, _Hero.Swim, _Compass.IsAtEntrance(cell), _Random));
            if (_Referee.IsFinished)
                return new Route([.. new Moment(from, beats).BeatsFromStart()]);
            if (_Referee.Foul is null && beats.Count < MostBeatsAMove)
                Note(new Moment(from, beats));
        }

        var furthest = _Places.MinBy(entry => entry.Value.Distance).Key.Cell;
        throw new PlaytestException($"{Scenes.ActiveName}: found no way on from x {furthest.X}, y {furthest.Y}.");
    }

    /// <summary>Early moments save time; late ones are those that have waited for a lift or let a danger pass.</summary>
    private Moment Choose(Place place) => _Random.Value switch
    {
        < 0.35f => place.Moments.MinBy(moment => moment.Beat + moment.Tries)!,
        < 0.6f => place.Moments[^1],
        _ => place.Moments[_Random.Range(0, place.Moments.Count)],
    };

    private void GoTo(Moment moment)
    {
        Reach(moment);
        if (moment.Snapshot is not null)
            return;

        moment.Snapshot = new Snapshot(_Pilot);
        _Saved.Enqueue(moment);
        if (_Saved.Count > KeptSnapshots)
            _Saved.Dequeue().Snapshot = null;
    }

    /// <summary>Plays on from the nearest earlier moment that is still saved.</summary>
    private void Reach(Moment moment)
    {
        if (moment.Snapshot is not null)
        {
            moment.Snapshot.Restore();
            return;
        }

        Reach(moment.Parent!);
        foreach (var keys in moment.Beats)
            _Pilot.Hold(keys, Route.FramesPerBeat);
    }

    private List<Chord> Play(Move move)
    {
        var beats = new List<Chord>();
        while (beats.Count < MostBeatsAMove && (beats.Count < move.Beats || IsCarried || !(_Hero.IsGrounded || _Hero.Swim)))
        {
            var isOnSpring = GameInput.DisableJump && GameInput.DisableMove && move.JumpBeats > 0 && beats.Count > move.JumpBeats;
            beats.Add(isOnSpring ? move.KeysAt(beats.Count) | Chord.Jump : IsCarried ? Chord.None : move.KeysAt(beats.Count));
            for (var frame = 0; frame < Route.FramesPerBeat; frame++)
            {
                _Pilot.Step(beats[^1]);
                if (_Referee.IsFinished || _Referee.Foul is not null)
                    return beats;
            }
        }

        return beats;
    }

    private void Note(Moment moment)
    {
        var key = (Cell: Compass.CellOf(_Hero.Transform.Position), _Compass.Leg);
        if (!_Places.TryGetValue(key, out var place))
            _Places[key] = place = new Place(_Compass.Distance(key.Cell));
        place.Moments.Add(moment);
    }

    /// <summary>A cell in which the hero has been able to act.</summary>
    private sealed class Place(int distance)
    {
        public int Distance => distance;

        public List<Moment> Moments { get; } = [];

        public int Tries { get; set; }
    }

    /// <summary>A state of the game, known by the keys that lead to it from an earlier one.</summary>
    private sealed class Moment(Moment? parent, List<Chord> beats)
    {
        public Moment? Parent => parent;

        public List<Chord> Beats => beats;

        public int Beat { get; } = (parent?.Beat ?? 0) + beats.Count;

        public int Tries { get; set; }

        public Snapshot? Snapshot { get; set; }

        public IEnumerable<Chord> BeatsFromStart() => (parent?.BeatsFromStart() ?? []).Concat(beats);
    }
}
