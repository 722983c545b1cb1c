namespace Pemlo.Playtest;

/// <summary>Watches a level from its first frame, and holds a route to the rules.</summary>
internal sealed class Referee
{
    /// <summary>The share of the clock that must be left at the end.</summary>
    private const float Reserve = 0.2f;

    private const float ClockUnitsPerSecond = 2;

    private readonly Player _Hero = Player.Instance!;
    private readonly GameTimer _Clock = GameTimer.Instance!;
    private readonly string _NextBefore = PrefsData.NextLevel;
    private readonly string _Level = Scenes.ActiveName;
    private readonly bool _IsLast = Scenes.Find<FinishGameTrigger>() is not null;

    /// <summary>The level has asked for the one after it, or the game has been finished.</summary>
    public bool IsFinished => _IsLast ? SaveGameManager.IsGameFinished : PrefsData.NextLevel == SaveGameManager.GetNextLevel(_Level);

    /// <summary>The rule that has just been broken, if any. Staying small lets every route follow on from the one before.</summary>
    public string? Foul => _Hero switch
    {
        { IsDead: true } => "died",
        { Size: not PlayerSize.Small } or { IsInvinsible: true } => "took a power-up",
        _ when HasLeft && !IsFinished => "left for another level",
        _ when !_Clock.Flag && _Clock.TimeLeft < _Clock.Time * ClockUnitsPerSecond * Reserve => "ran short of time",
        _ => null,
    };

    private bool HasLeft => PrefsData.NextLevel != _NextBefore;
}
