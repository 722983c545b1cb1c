namespace Tavren.Desktop.Tests;

/// <summary>A test of the Linux Arm build under the user-mode emulator, skipped unless PEMLO_ARM_EXECUTABLE names the build.</summary>
public sealed class ArmBuildFactAttribute() : BuildFactAttribute(Variable)
{
    private const string Variable = "PEMLO_ARM_EXECUTABLE";

    public static string? Executable => Environment.GetEnvironmentVariable(Variable);
}
