/*
 * Runs one playtest command, chosen by the shape of the argument list, and returns its outcome as
 * the exit status: 0 for success, 1 when something was found wrong and 2 when no command matches.
 * Checks report trouble by throwing; IsFinding decides which exceptions are results to print, and
 * others escape. Commands over several levels mostly go through ForEach, which carries on after a
 * finding, while a finding elsewhere ends the command at the outer catch.
 */
using System.Globalization;
using Pemlo.Playtest;
using Tavren.Desktop;

const string Usage = """
    check [LEVEL...]              builds levels, or all content: every scene, level, template and animator
    routes [LEVEL...]             replays the recorded routes
    solve LEVEL...                finds and records routes
    survey [LEVEL...]             measures levels along their routes, for their design
    bosses [LEVEL...]             fights each castle's boss along its route, and by one plain running leap
    campaign                      plays the whole game
    monkey --frames N --seed S    plays at random
    bench [LEVEL...]              times the routes, in the window too where there is a display
    watch LEVEL                   plays a level's route in the window at the game's pace, then leaves the game to the keys
    shot SCENE FRAME OUT.png      draws one frame
    map LEVEL OUT.png             draws a whole level
    backdrop LEVEL OUT.png        draws the sky and backdrops alone where the level's route ends
    halls                         compares the castles' backdrops by their lines, which no two may mostly share
    fuzz GAME --seed S --starts N [--from F]
                                  starts a published game N times, each with a content file damaged, and sorts how each ended
    """;

try
{
    // The order of the arms matters: a slice also matches an empty list, so the bare "check" must
    // come before the arm that takes levels. An empty list means all levels, or all castles for
    // "bosses"; "solve" refuses it and so falls through to the usage.
    return args switch
    {
        ["check"] => ForEach([.. ContentCheck.Files], "files read", ContentCheck.Read, noun: ""),
        ["check", .. var levels] => ForEach(levels, "built", Check),
        ["routes", .. var levels] => ForEach(levels, "finished", Replay.Run),
        ["solve", .. var levels and not []] => ForEach(levels, "solved", level => Console.WriteLine(Solver.Solve(level))),
        ["survey", .. var levels] => Tabulate(levels),
        ["bosses", .. var levels] => Fight(levels.Length > 0 ? [.. levels.Distinct()] : BossFight.Castles),
        ["campaign"] => Say($"The campaign played {Campaign.Run()} levels, the ending and the level select"),
        ["monkey", "--frames", var frames, "--seed", var seed] => Romp(Number(frames), Seed(seed)),
        ["bench", .. var levels] => Measure(OrAll(levels)),
        ["watch", var level] => Show(level),
        ["shot", var scene, var frame, var path] => Save(Shot.Take(scene, Number(frame)), path),
        ["map", var level, var path] => Save(Map.Draw(level), path),
        ["backdrop", var level, var path] => Save(Backdrop.Draw(level), path),
        ["halls"] => CompareHalls(),
        ["fuzz", var game, "--seed", var seed, "--starts", var starts] => Fuzz(game, Seed(seed), 0, Number(starts)),
        ["fuzz", var game, "--seed", var seed, "--starts", var starts, "--from", var first] =>
            Fuzz(game, Seed(seed), Number(first), Number(starts)),
        _ => Say(Usage, status: 2),
    };
}
catch (Exception exception) when (IsFinding(exception))
{
    return Say(exception.Message, status: 1);
}

// DesktopException is not named here, so the commands that open a window catch it themselves.
static bool IsFinding(Exception exception) =>
    exception is PlaytestException or ContentException or FileNotFoundException or FormatException;

/// <summary>A count of frames or the like: a whole number, 0 or more.</summary>
static int Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
    ? number
    : throw new FormatException($"'{text}' is not a count: give a whole number, 0 or more.");

/// <summary>Any 64-bit number, with or without a sign.</summary>
static ulong Seed(string text) => ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var seed) ? seed
    : long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var signed) ? unchecked((ulong)signed)
    : throw new FormatException($"'{text}' is not a seed: give a whole number of up to 64 bits.");

// Hands the status back, so that a command can print its last line and return in one expression.
static int Say(string result, int status = 0)
{
    Console.WriteLine(result);
    return status;
}

// A level named twice is run and counted once.
static string[] OrAll(string[] levels) => levels.Length > 0 ? [.. levels.Distinct()] : [.. Pilot.LevelNames];

/// <param name="beforeTally">Says what was found, before the count of levels done.</param>
/// <param name="noun">What the things named are called in the tally.</param>
static int ForEach(string[] named, string outcome, Action<string> action, Action? beforeTally = null, string noun = "levels ")
{
    // An empty list stands for every main level here, so a caller whose names are not levels must
    // pass at least one.
    var levels = OrAll(named);
    var done = 0;
    foreach (var level in levels)
    {
        // The try stands inside the loop so that one bad level does not hide the others: with one
        // failure among three, the tally reads "2 of 3" and the status is 1.
        try
        {
            action(level);
            done++;
        }
        catch (Exception exception) when (IsFinding(exception))
        {
            Console.WriteLine(exception.Message);
        }
    }

    // Runs even after failures, so a table still shows the levels that were measured.
    beforeTally?.Invoke();
    // The noun brings its own trailing space, so that an empty one leaves no double space before
    // the outcome.
    return Say($"{done} of {levels.Length} {noun}{outcome}", done == levels.Length ? 0 : 1);
}

static void Check(string level)
{
    using var pilot = Pilot.Start(level);
    // The pilot only keeps an error that is logged while the scene loads; it is Step that throws
    // it. Without this frame a level that logged errors as it was built would pass.
    pilot.Step();
}

static int Tabulate(string[] levels)
{
    var figures = new List<LevelFigures>();
    // A level is added only once Take has returned, so one that fails is missing from the table
    // but counts against the tally.
    return ForEach(levels, "measured", level => figures.Add(Survey.Take(level)), () => FiguresTable.Write(figures, Console.Out));
}

/// <returns>Failure when a route loses its fight.</returns>
static int Fight(string[] castles)
{
    var fights = new List<BossFight>();
    foreach (var castle in castles)
    {
        // Nothing is caught here: a finding thrown by a fight ends the command without a tally,
        // and the fights already printed remain.
        fights.Add(BossFight.Play(castle));
        Console.WriteLine(fights[^1]);
    }

    // Only a lost route makes the command fail; the count of castles that need their trick is just
    // reported.
    var status = fights.TrueForAll(fight => fight.RouteWins) ? 0 : 1;
    return Say($"{fights.Count(fight => fight.NeedsTrick)} of {fights.Count} need their own trick", status);
}

static int Romp(int frames, ulong seed)
{
    // The monkey reports by throwing, so the next line is reached only when the run has ended
    // without a finding.
    new Monkey(seed).Run(frames);
    return Say($"The monkey found nothing in {frames} frames");
}

static int Measure(string[] levels)
{
    // The window is measured before the bench runs. Without a display it adds no figures, which
    // lowers the total instead of counting as targets missed.
    Figure[] figures = [.. MeasureWindow(levels), .. Bench.Run(levels, Console.Out)];
    Array.ForEach(figures, Console.WriteLine);
    var met = figures.Count(figure => figure.IsMet);
    return Say($"{met} of {figures.Length} targets met", met == figures.Length ? 0 : 1);
}

static Figure[] MeasureWindow(string[] levels)
{
    try
    {
        return WindowBench.Run(levels, Console.Out);
    }
    catch (DesktopException exception)
    {
        Console.WriteLine($"The window's figures are left out: {exception.Message}");
        return [];
    }
}

static int CompareHalls()
{
    var (alike, castles) = (HallLines.Run(Console.Out), HallLines.Castles.Count());
    // Each pair counts once: 4 castles make 4 * 3 / 2 = 6 pairs.
    return Say($"{alike} of {castles * (castles - 1) / 2} pairs of halls share most of their lines", alike == 0 ? 0 : 1);
}

static int Show(string level)
{
    try
    {
        Watch.Run(level);
        return Say("The window was closed");
    }
    catch (DesktopException exception)
    {
        // Here the window is the whole command, so its failure sets the status, whereas
        // MeasureWindow goes on without it.
        return Say(exception.Message, status: 1);
    }
}

/// <summary>Prints each start that went wrong as it ends, with the way to play it again, and then a tally of them all.</summary>
static int Fuzz(string game, ulong seed, int first, int count)
{
    const int workers = 4;
    var starts = new List<ContentFuzz.Start>();
    new ContentFuzz(Path.GetFullPath(game), seed).Run(first, count, workers, start =>
    {
        starts.Add(start);
        // The seed and the start's number are what select a single start again. The game's path is
        // printed as it was typed, so a relative one holds only from the same directory.
        Console.WriteLine(start.IsSound ? start.ToString() : $"{start}\n    again: fuzz {game} --seed {seed} --starts 1 --from {start.Number}");
    });

    // An outcome that no start had gets no line.
    foreach (var group in starts.GroupBy(start => start.Outcome).OrderBy(group => group.Key))
        Console.WriteLine($"{group.Key}: {group.Count()}");
    var sound = starts.Count(start => start.IsSound);
    return Say($"{sound} of {starts.Count} starts reached the main menu or were refused with the damaged file's name", sound == starts.Count ? 0 : 1);
}

static int Save(Texture picture, string path)
{
    // Overwrites a file that is already there. The picture is drawn before this method is called,
    // so a failed drawing leaves the old file as it was.
    File.WriteAllBytes(path, picture.EncodePng());
    return Say($"Drew {path}");
}
