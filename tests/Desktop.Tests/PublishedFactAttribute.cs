namespace Tavren.Desktop.Tests;

/// <summary>A test of the published game's folder, skipped unless PEMLO_EXECUTABLE names the game.</summary>
public sealed class PublishedFactAttribute() : BuildFactAttribute(Variable, needsScreen: false)
{
    private const string Variable = "PEMLO_EXECUTABLE";

    public static string? Executable => Environment.GetEnvironmentVariable(Variable);
}
