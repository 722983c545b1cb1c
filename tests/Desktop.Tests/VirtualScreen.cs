using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Tavren.Desktop.Tests;

/// <summary>An X server of the test's own, as large as the game's window, with real key presses and screenshots.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan _Patience = TimeSpan.FromSeconds(90);

    private readonly Process _Server = Process.Start(
        new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset"]) { RedirectStandardOutput = true })!;

    public VirtualScreen() => Display = $":{_Server.StandardOutput.ReadLine()}";

    public string Display { get; }

    /// <summary>Waits for another process or thread; the limit only keeps a failure from hanging the run.</summary>
    public static void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < _Patience, $"Waited in vain for {what}.");
            Thread.Sleep(20);
        }
    }

    /// <summary>
    /// There is no window manager to give a new window the keyboard. A window that is found while it is still being shown refuses the
    /// focus, so it is asked for again until the window takes it.
    /// </summary>
    public void Focus(string title) => WaitUntil(
        () => Execute("xdotool", ["search", "--sync", "--onlyvisible", "--name", title, "windowfocus", "--sync"], out _) == 0,
        $"the window '{title}' to take the focus");

    /// <summary>The focused window's title, as a window manager reads it.</summary>
    public string ReadTitle()
    {
        var window = Encoding.UTF8.GetString(Run("xdotool", "getwindowfocus")).Trim();
        return Encoding.UTF8.GetString(Run("env", "LC_ALL=C.UTF-8", "xprop", "-id", window, "_NET_WM_NAME"));
    }

    public void Send(params string[] command) => Run("xdotool", command);

    /// <summary>Sends the same keys again and again, so that they find their mark at any frame rate.</summary>
    public void SendUntil(string keys, Func<bool> isDone) => WaitUntil(
        () =>
        {
            Send(keys.Split(' '));
            return isDone();
        },
        keys);

    /// <summary>Asks the window of that title to close, as its close button would.</summary>
    public void Close(string title)
    {
        var windows = Encoding.UTF8.GetString(Run("xdotool", "search", "--sync", "--onlyvisible", "--name", title));
        WindowManager.Close(Display, ulong.Parse(windows.Split('\n')[0], CultureInfo.InvariantCulture));
    }

    public Texture Screenshot() => Texture.Decode(Run("import", "-window", "root", "png24:-"))!;

    public void Dispose()
    {
        _Server.Kill();
        _Server.WaitForExit();
        _Server.Dispose();
    }

    private byte[] Run(string tool, params string[] arguments)
    {
        Assert.Equal(0, Execute(tool, arguments, out var output));
        return output;
    }

    private int Execute(string tool, string[] arguments, out byte[] output)
    {
        using var process = Process.Start(
            new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } })!;
        using var copy = new MemoryStream();
        var copying = process.StandardOutput.BaseStream.CopyToAsync(copy);
        WaitUntil(() => copying.IsCompleted && process.HasExited, tool);
        output = copy.ToArray();
        return process.ExitCode;
    }
}
