namespace Tavren.Platform.Tests;

/// <summary>A test of hooks, which starts with nothing heard.</summary>
public abstract class ProbeTest : EngineTest
{
    protected ProbeTest() => Probe.Heard.Clear();

    /// <summary>The hooks heard since the last call, optionally only those that end in one of some names.</summary>
    protected static string TakeHeard(params string[] only)
    {
        var heard = string.Join(' ', Probe.Heard.Where(hook => only.Length == 0 || only.Contains(hook.Split('.')[1])));
        Probe.Heard.Clear();
        return heard;
    }
}
