namespace Tavren.Platform;

/// <summary>A host's means of showing an MP4 file on the whole screen, fitted on black.</summary>
public interface IVideoPlayer
{
    /// <summary>Returns when the video has ended; false when it could not be played.</summary>
    bool Play(string path, VideoControls controls);
}
