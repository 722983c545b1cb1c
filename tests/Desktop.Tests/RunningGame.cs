/*
 * Starts the game as a child process on a given display and follows it through what it writes to
 * standard error. A reader callback fills the log queue while the test thread polls it for scene
 * lines or for the process's end. Whoever creates an instance must dispose it, which kills a game
 * that is still running.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tavren.Desktop.Tests;

/// <summary>The real executable, followed through its log. PEMLO_EXECUTABLE names another build of it, such as a published one.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Process _Process;
    private readonly ConcurrentQueue<string> _Log = new();

    public RunningGame(string display, string userData, bool isLogDiskFull = false)
        : this(Command(isLogDiskFull), new() { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none", ["XDG_DATA_HOME"] = userData })
    {
    }

    private RunningGame(string[] command, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..]);
        (start.RedirectStandardError, start.WorkingDirectory) = (true, Path.GetTempPath());
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _Process = Process.Start(start)!;
        // The end of the stream arrives as null and is stored as an empty line.
        _Process.ErrorDataReceived += (_, line) => _Log.Enqueue(line.Data ?? "");
        _Process.BeginErrorReadLine();
    }

    /// <summary>The Windows build under Wine, whose data folder lies inside the Wine prefix.</summary>
    public static RunningGame UnderWine(string display, string executable, string prefix) => new(
        ["wine", executable],
        new() { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none", ["WINEPREFIX"] = prefix, ["WINEDEBUG"] = "-all" });

    /// <summary>The Linux Arm build under the user-mode emulator, which finds the Arm libraries where the system keeps them.</summary>
    public static RunningGame UnderEmulator(string display, string executable, string userData) => new(
        ["qemu-aarch64-static", executable],
        new() { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none", ["XDG_DATA_HOME"] = userData });

    public string Log => string.Join('\n', _Log);

    public bool HasExited => _Process.HasExited;

    public bool HasReached(string scene) => _Log.Contains($"Info: Scene: {scene}");

    public void AwaitScene(string scene)
    {
        // An early exit ends the wait too, and the assertion then shows the log.
        VirtualScreen.WaitUntil(() => HasReached(scene) || HasExited, scene);
        Assert.True(HasReached(scene), Log);
    }

    public int AwaitExit()
    {
        VirtualScreen.WaitUntil(() => HasExited, "the game to end");
        // HasExited can be true while output is still arriving; this call also waits for the
        // redirected stream to end.
        _Process.WaitForExit();
        return _Process.ExitCode;
    }

    private static string[] Command(bool isLogDiskFull)
    {
        string[] command = Environment.GetEnvironmentVariable("PEMLO_EXECUTABLE") is { } published
            ? [published]
            : ["dotnet", Path.Combine(AppContext.BaseDirectory, "Pemlo.dll")];
        // Writes to /dev/full fail as on a full disk. The second "sh" fills $0, so "$@" is the
        // command alone, and exec lets the game take over the shell's process. The log stays
        // empty, so AwaitScene cannot succeed.
        return isLogDiskFull ? ["sh", "-c", "exec \"$@\" 2>/dev/full", "sh", .. command] : command;
    }

    public void Dispose()
    {
        _Process.Kill();
        _Process.WaitForExit();
        _Process.Dispose();
    }
}
