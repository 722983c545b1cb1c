namespace Tavren.Desktop.Tests;

/// <summary>A test of the Windows build under Wine, skipped unless PEMLO_WINDOWS_EXECUTABLE names the build.</summary>
public sealed class WindowsBuildFactAttribute() : BuildFactAttribute(Variable)
{
    private const string Variable = "PEMLO_WINDOWS_EXECUTABLE";

    public static string? Executable => Environment.GetEnvironmentVariable(Variable);
}
