using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tavren.Desktop.Tests;

/// <summary>The real executable, followed through its log. PEMLO_EXECUTABLE names another build of it, such as a published one.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Process _Process;
    private readonly ConcurrentQueue<string> _Log = new();

    public RunningGame(string display, string userData, bool isLogDiskFull = false)
    {
        string[] command = Environment.GetEnvironmentVariable("PEMLO_EXECUTABLE") is { } published
            ? [published]
            : ["dotnet", Path.Combine(AppContext.BaseDirectory, "Pemlo.dll")];
        if (isLogDiskFull)
            command = ["sh", "-c", "exec \"$@\" 2>/dev/full", "sh", .. command];

        var start = new ProcessStartInfo(command[0], command[1..]);
        (start.RedirectStandardError, start.WorkingDirectory) = (true, Path.GetTempPath());
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"], start.Environment["XDG_DATA_HOME"]) =
            (display, "none", userData);
        _Process = Process.Start(start)!;
        _Process.ErrorDataReceived += (_, line) => _Log.Enqueue(line.Data ?? "");
        _Process.BeginErrorReadLine();
    }

    public string Log => string.Join('\n', _Log);

    public bool HasExited => _Process.HasExited;

    public bool HasReached(string scene) => _Log.Contains($"Info: Scene: {scene}");

    public void AwaitScene(string scene)
    {
        VirtualScreen.WaitUntil(() => HasReached(scene) || HasExited, scene);
        Assert.True(HasReached(scene), Log);
    }

    public int AwaitExit()
    {
        VirtualScreen.WaitUntil(() => HasExited, "the game to end");
        _Process.WaitForExit();
        return _Process.ExitCode;
    }

    public void Dispose()
    {
        _Process.Kill();
        _Process.WaitForExit();
        _Process.Dispose();
    }
}
