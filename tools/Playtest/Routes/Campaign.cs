namespace Pemlo.Playtest;

/// <summary>Plays the whole game in one go, as a new player would.</summary>
public static class Campaign
{
    private const int FullJump = 24;

    /// <returns>How many levels were played.</returns>
    public static int Run()
    {
        using var pilot = Pilot.Start(PemloGame.FirstScene);
        pilot.AwaitScene(LevelLoader.MainMenu);
        WalkTo(pilot, Scenes.Find<QBoxStartGame>()!.Transform.X);
        pilot.Hold(Chord.Jump, FullJump);

        var levels = Pilot.LevelNames.ToList();
        foreach (var level in levels)
        {
            pilot.AwaitScene(level);
            Replay.Run(pilot);
        }

        pilot.AwaitScene(LevelLoader.MainMenu);
        var pipe = Scenes.FindAll<LevelSelectPipeTrigger>()[1].Pipe!;
        var chosen = pipe.TransitionLevel;
        WalkTo(pilot, pipe.Transform.X);
        pilot.HoldUntil(Chord.None, () => Player.Instance!.IsGrounded, "a landing on the level-select pipe");
        pilot.HoldUntil(Chord.Down, () => Scenes.ActiveName == chosen, chosen);
        return levels.Count;
    }

    /// <summary>Walks right, jumping whatever is in the way.</summary>
    private static void WalkTo(Pilot pilot, float x)
    {
        const int patience = 60 * 60;
        var hero = Player.Instance!;
        for (int frame = 0, jumping = 0; hero.Transform.X < x; frame++)
        {
            if (frame > patience)
                throw new PlaytestException($"The hero cannot walk to x {x:F0} in the main menu.");

            jumping = jumping < -1 && hero is { IsGrounded: true, DeltaMove: < 0.01f } && frame > 2 ? FullJump : jumping - 1;
            pilot.Step(jumping > 0 ? Chord.Right | Chord.Jump : Chord.Right);
        }
    }
}
