namespace Tavren.Desktop.Tests;

/// <summary>A test of a published build that an environment variable names; skipped without it, or without a virtual screen.</summary>
public abstract class BuildFactAttribute : FactAttribute
{
    protected BuildFactAttribute(string variable, bool needsScreen = true)
    {
        if (Environment.GetEnvironmentVariable(variable) is null)
            Skip = $"Needs {variable}.";
        else if (needsScreen && new WindowFactAttribute().Skip is { } missing)
            Skip = missing;
    }
}
