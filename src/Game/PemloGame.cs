/// <summary>What every host needs to run the game: the window, the tests and the play-testing tool alike.</summary>
public static class PemloGame
{
    public const string Title = "Pemlo – پملو";
    public const string FirstScene = "Splash";

    /// <summary>Options for a game that stores nothing; each read gives it empty preferences.</summary>
    public static EngineOptions Options => new()
    {
        Name = "Pemlo",
        Identifier = "com.tavren.pemlo",
        Version = typeof(PemloGame).Assembly.GetName().Version!.ToString(3),
        Assemblies = [typeof(PemloGame).Assembly, typeof(Global).Assembly],
        SceneSources = [new LevelFiles()],
    };
}
