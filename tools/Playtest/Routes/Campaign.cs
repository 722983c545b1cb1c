using Tavren.Framework.UI;

namespace Pemlo.Playtest;

/// <summary>
/// Plays the whole game in one go, as a new player at a keyboard would: from nothing stored, with the keys alone and never
/// the pointer. It passes the splash, changes a setting, answers the new-game question no and then yes, loses every life, starts
/// a new game from the start box and plays every level to the end.
/// </summary>
public static class Campaign
{
    private const int FullJump = 24;

    /// <summary>A press that a menu takes, then a pause such as a player's.</summary>
    private const int Beat = 6;

    /// <returns>How many levels were played.</returns>
    public static int Run()
    {
        using var pilot = Pilot.Start(PemloGame.FirstScene);
        pilot.Hold(Chord.None, 30);
        Press(pilot, Key.Return);
        pilot.AwaitScene(LevelLoader.MainMenu);
        ChangeSettings(pilot);
        AskForNewGame(pilot);
        LoseEveryLife(pilot);
        StartAgain(pilot);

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

    /// <summary>Opens the settings, turns the volume down a little and the vibration off, and closes them.</summary>
    private static void ChangeSettings(Pilot pilot)
    {
        var settings = Scenes.Find<SettingMenu>()!;
        Press(pilot, Key.Tab);
        foreach (var key in new[] { Key.LeftArrow, Key.LeftArrow, Key.LeftArrow, Key.DownArrow, Key.DownArrow, Key.Return })
            Press(pilot, key);
        var changed = (MathF.Round(PrefsData.Volume, 2), PrefsData.Vibration);
        Press(pilot, Key.Escape);

        if (changed != (0.7f, false) || settings.IsOpen)
            throw new PlaytestException($"The keys left the settings at {changed}, {(settings.IsOpen ? "open" : "closed")}.");
    }

    /// <summary>Walks on into whatever kills the hero, until no life is left.</summary>
    private static void LoseEveryLife(Pilot pilot)
    {
        pilot.AwaitScene(SaveGameManager.FirstLevel);
        pilot.HoldUntil(Chord.Right, () => Scenes.ActiveName == LevelLoader.GameOver, "the game over", seconds: 30 * 60);
        pilot.HoldUntil(Chord.None, () => Scenes.Find<GameOver>() is { BtnRestart.IsFocused: true }, "the game over's focus");
        if (Scenes.Find<GameOver>()!.BtnContinue.IsEnabled)
            throw new PlaytestException("The game over offers to go on with no life left.");
    }

    /// <summary>Goes down the new-game pipe, says no with the back key, goes down again and says yes.</summary>
    private static void AskForNewGame(Pilot pilot)
    {
        var pipe = Scenes.Find<PipeConfirmTrigger>()!;
        WalkTo(pilot, pipe.Transform.X - 0.25f);
        pilot.HoldUntil(Chord.None, () => Player.Instance!.IsGrounded, "a landing on the new-game pipe");
        pilot.HoldUntil(Chord.Down, () => Global.IsGamePaused, "the new game's question");
        pilot.Hold(Chord.None, Beat);
        Press(pilot, Key.Escape);
        if (Global.IsGamePaused)
            throw new PlaytestException("The back key does not answer the new game's question.");

        pilot.HoldUntil(Chord.Down, () => Global.IsGamePaused, "the new game's question again");
        pilot.Hold(Chord.None, Beat);
        Press(pilot, Key.RightArrow);
        Press(pilot, Key.Return);
    }

    /// <summary>Goes back to the menu from the game over, and starts a new game at the start box.</summary>
    private static void StartAgain(Pilot pilot)
    {
        Press(pilot, Key.Return);
        pilot.AwaitScene(LevelLoader.MainMenu);
        WalkTo(pilot, Scenes.Find<QBoxStartGame>()!.Transform.X);
        pilot.Hold(Chord.Jump, FullJump);
    }

    /// <summary>Presses a key for a frame, and waits a little.</summary>
    private static void Press(Pilot pilot, Key key)
    {
        pilot.Tap(key);
        pilot.Hold(Chord.None, Beat);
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
