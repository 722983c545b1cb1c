namespace Pemlo.Playtest;

/// <summary>Something that a player might try: hold a direction, perhaps jump, and perhaps change direction on the way.</summary>
/// <param name="Start">The direction and the run key, from the first beat.</param>
/// <param name="JumpBeats">For how many beats jump is held.</param>
/// <param name="TurnBeat">The beat from which <paramref name="Then"/> is held instead.</param>
/// <param name="Then">The later direction.</param>
/// <param name="Beats">How long it lasts at least; it goes on until the hero stands again.</param>
internal readonly record struct Move(Chord Start, int JumpBeats, int TurnBeat, Chord Then, int Beats)
{
    private const Chord Dash = Chord.Right | Chord.Run;
    private const int Never = int.MaxValue;

    private static readonly Chord[] _Directions = [Dash, Dash, Dash, Chord.Right, Chord.Right, Chord.None, Chord.Left];

    /// <summary>The plainest moves come first, so that a route looks like play rather than noise.</summary>
    public static Move Pick(int attempt, bool isSwimming, bool isAtPipe, RandomSource random)
    {
        var direction = _Directions[random.Range(0, _Directions.Length)];
        var then = _Directions[random.Range(0, _Directions.Length)];
        return (attempt, random.Value) switch
        {
            (_, < 0.4f) when isAtPipe => new(Chord.Down, 0, Never, Chord.None, 1),
            (_, < 0.2f) when isSwimming => new(direction & ~Chord.Run, 0, Never, Chord.None, random.Range(2, 10)),
            _ when isSwimming => new(direction & ~Chord.Run, 1, Never, Chord.None, random.Range(2, 7)),
            (0, _) => new(Dash, 0, Never, Chord.None, 2),
            (1, _) => new(Dash, 4, Never, Chord.None, 5),
            (_, < 0.2f) => new(Chord.None, 0, Never, Chord.None, random.Range(1, 10)),
            (_, < 0.4f) => new(direction, 0, random.Range(1, 7), then, random.Range(1, 4)),
            (_, var roll) => new(direction, Math.Min(4, random.Range(1, 7)), roll < 0.65f ? Never : random.Range(1, 8), then, 2),
        };
    }

    public Chord KeysAt(int beat) => (beat < TurnBeat ? Start : Then) | (beat < JumpBeats ? Chord.Jump : Chord.None);
}
