namespace Tavren.Framework;

/// <summary>The subtitles of one clip.</summary>
public sealed class AudioClipSubtitle
{
    public AudioClip? Clip;
    public Subtitle[] Titles = [];
}
