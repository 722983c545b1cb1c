using Tavren.Framework.Audio;

namespace Tavren.Framework;

/// <summary>Plays sound effects whether or not the scene has a root object.</summary>
internal static class AudioSourceExtensions
{
    /// <summary>Plays a clip once, at the player's effects volume where there are settings.</summary>
    public static void PlayEffect(this AudioSource? source, AudioClip? clip)
    {
        if (Global.Instance is { } root)
            root.PlayOneShot(source, clip, SoundCategory.FX);
        else
            source?.PlayOneShot(clip);
    }
}
