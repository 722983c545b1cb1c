/*
 * Starts a clip on an audio source when the key fires, either over the current sound or in its
 * place, and then passes the clip on for subtitles. Source, PlayOneShot and Category have to be
 * set before that; SoundTrack copies them in through InitializeEvent.
 */
using Tavren.Framework.Audio;

namespace Tavren.Framework.Sequence;

/// <summary>Plays a clip, with its subtitles where the scene shows any. Without a clip it silences the source.</summary>
public class SoundKey : EventOrientedKey
{
    public AudioClip? Clip;
    public float VolumeFactor = 1;
    public bool Loop;

    /// <summary>Kept for an editing tool.</summary>
    public bool Visualize;

    public AudioClip? ExClip { get => Clip; set => Clip = value; }

    public float ExVolumeFactor { get => VolumeFactor; set => VolumeFactor = value; }

    public bool ExLoop { get => Loop; set => Loop = value; }

    public bool ExVisualize { get => Visualize; set => Visualize = value; }

    public AudioSource? Source { get; set; }

    public bool PlayOneShot { get; set; }

    public SoundCategory Category { get; set; }

    public override bool IsSingleExecution => true;

    public override float Length => Clip?.Length ?? 0;

    public override void FireEvent()
    {
        // Without a source the subtitles are skipped too.
        if (Source.OrNull() is not { } source)
            return;

        // A factor of 0.5 and a category volume of 0.8 give 0.4; without a Global instance the
        // category counts as 1.
        var volume = VolumeFactor * (Global.Instance?.Settings.Audio.GetVolume(Category) ?? 1);
        source.Loop = Loop;
        if (PlayOneShot)
        {
            source.PlayOneShot(Clip, volume);
        }
        else
        {
            // The old sound ends before its clip is replaced; a null Clip then leaves nothing to
            // play.
            source.Stop();
            (source.Volume, source.Clip) = (volume, Clip);
            source.Play();
        }

        AudioSubtitle.Instance?.Show(Clip);
    }
}
