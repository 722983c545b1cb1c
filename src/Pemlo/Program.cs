using Tavren.Framework;

try
{
    // On Linux this honours XDG_DATA_HOME.
    var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
    var dataFolder = Path.Combine(userData, PemloGame.Options.Name);

    using var window = new GameWindow(PemloGame.Title);
    using var engine = new Engine(PemloGame.Options with
    {
        Device = window,
        VideoPlayer = new ExternalVideoPlayer(),
        DataFolder = dataFolder,
        Preferences = new PreferenceStore(Path.Combine(dataFolder, "preferences.json")),
        Seed = (ulong)Random.Shared.NextInt64(),
    });

    engine.Logged += entry => Report(entry.ToString());

    // With no address to post to, it only keeps the log of the last run in the data folder.
    new GameObject("Log").AddComponent<AndroidLogger>();
    engine.SceneChanging += scene => Log.Info($"Scene: {scene}");
    return Play(window, engine);
}
catch (Exception exception) when (exception is DesktopException or ContentException)
{
    Report(exception.Message);
    return 1;
}

// A content file that the game cannot do without ends it, and the log of the run says which.
static int Play(GameWindow window, Engine engine)
{
    try
    {
        window.SetIcon(engine.Content.Load<Texture>("ui/icon"));
        engine.LoadScene(PemloGame.FirstScene);
        window.Run(engine);
        return 0;
    }
    catch (ContentException fault)
    {
        Log.Error(fault.Message);
        return 1;
    }
}

static void Report(string message)
{
    try
    {
        Console.Error.WriteLine(message);
    }
    catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
    {
        // A desktop sends this stream to a file, and a full disk must not stop play.
    }
}
