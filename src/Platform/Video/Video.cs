namespace Tavren.Platform;

/// <summary>Full-screen video.</summary>
public static class Video
{
    /// <summary>Holds the game and its sound until the video has ended.</summary>
    /// <returns>Whether it played.</returns>
    public static bool Play(string path, VideoControls controls)
    {
        var wasPaused = Audio.Paused;
        Audio.Paused = true;
        var hasPlayed = File.Exists(path) && Engine.Current.Options.VideoPlayer?.Play(path, controls) is true;
        Audio.Paused = wasPaused;
        if (!hasPlayed)
            Log.Warning($"The video '{Path.GetFileName(path)}' was not played.");
        return hasPlayed;
    }
}
