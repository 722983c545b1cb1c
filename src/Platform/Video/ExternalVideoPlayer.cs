using System.ComponentModel;
using System.Diagnostics;

namespace Tavren.Platform;

/// <summary>Plays videos through ffplay, where that is installed.</summary>
public sealed class ExternalVideoPlayer(string program = "ffplay") : IVideoPlayer
{
    /// <summary>The container and the protocol are fixed, so that a download cannot pose as a playlist and reach other files.</summary>
    private static readonly string[] _Options = ["-fs", "-autoexit", "-loglevel", "error", "-protocol_whitelist", "file", "-f", "mp4"];

    public bool Play(string path, VideoControls controls)
    {
        var input = $"file:{Path.GetFullPath(path)}";
        string[] skipping = controls == VideoControls.Minimal ? ["-exitonmousedown"] : [];
        try
        {
            using var player = Process.Start(new ProcessStartInfo(program, [.. _Options, .. skipping, "-i", input])
            {
                RedirectStandardError = true,
                CreateNoWindow = true,
            })!;
            var complaints = player.StandardError.ReadToEnd();
            player.WaitForExit();

            // It also exits with 0 when it cannot open its input, which it then names.
            return player.ExitCode == 0 && !complaints.Contains(input, StringComparison.Ordinal);
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
