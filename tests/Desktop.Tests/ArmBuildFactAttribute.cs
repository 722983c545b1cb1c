namespace Tavren.Desktop.Tests;

/// <summary>A test of the Linux Arm build under the user-mode emulator, skipped unless PEMLO_ARM_EXECUTABLE names the build.</summary>
public sealed class ArmBuildFactAttribute : FactAttribute
{
    public ArmBuildFactAttribute()
    {
        if (Executable is null)
            Skip = "Needs PEMLO_ARM_EXECUTABLE.";
        else if (new WindowFactAttribute().Skip is { } missing)
            Skip = missing;
    }

    public static string? Executable => Environment.GetEnvironmentVariable("PEMLO_ARM_EXECUTABLE");
}
