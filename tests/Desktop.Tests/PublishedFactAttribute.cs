namespace Tavren.Desktop.Tests;

/// <summary>A test of the published game, skipped unless PEMLO_EXECUTABLE names it.</summary>
public sealed class PublishedFactAttribute : FactAttribute
{
    public PublishedFactAttribute()
    {
        if (Executable is null)
            Skip = "Needs PEMLO_EXECUTABLE.";
    }

    public static string? Executable => Environment.GetEnvironmentVariable("PEMLO_EXECUTABLE");
}
