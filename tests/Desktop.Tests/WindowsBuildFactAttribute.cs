namespace Tavren.Desktop.Tests;

/// <summary>A test of the Windows build under Wine, skipped unless PEMLO_WINDOWS_EXECUTABLE names the build.</summary>
public sealed class WindowsBuildFactAttribute : FactAttribute
{
    public WindowsBuildFactAttribute()
    {
        if (Executable is null)
            Skip = "Needs PEMLO_WINDOWS_EXECUTABLE.";
        else if (new WindowFactAttribute().Skip is { } missing)
            Skip = missing;
    }

    public static string? Executable => Environment.GetEnvironmentVariable("PEMLO_WINDOWS_EXECUTABLE");
}
