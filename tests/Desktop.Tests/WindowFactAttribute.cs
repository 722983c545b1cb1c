namespace Tavren.Desktop.Tests;

/// <summary>A test that needs a virtual screen. Without the tools for one it is skipped, except in CI, where it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    private static readonly string[] _Tools = ["Xvfb", "xdotool", "xprop", "import"];

    public WindowFactAttribute()
    {
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        var missing = _Tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool)))).ToList();
        if (missing.Count > 0 && Environment.GetEnvironmentVariable("CI") is null)
            Skip = $"Needs {string.Join(", ", missing)}.";
    }
}
