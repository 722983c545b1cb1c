/*
 * Drives one audio source from sound keys and remembers whether this track paused it.
 * InitializeEvent copies the source, mode and category into each key, so a later change of these
 * fields reaches a key only when it is initialized again.
 */
using Tavren.Framework.Audio;

namespace Tavren.Framework.Sequence;

/// <summary>Plays clips on one source, at the volume that the settings give its category.</summary>
public class SoundTrack : EventOrientedTrack
{
    public AudioSource? Source;
    public SoundCategory Category = SoundCategory.Cinematic;

    /// <summary>Plays each clip over whatever the source is playing.</summary>
    public bool PlayOneShot;

    /// <summary>
    /// Set only when Pause finds the source playing, and cleared by Resume and Stop, so Resume does
    /// not start a source that was already silent.
    /// </summary>
    private bool _IsPaused;

    public AudioSource? ExSource { get => Source; set => Source = value; }

    public SoundCategory ExCategory { get => Category; set => Category = value; }

    public bool ExPlayOneShot { get => PlayOneShot; set => PlayOneShot = value; }

    public override TrackType Type => TrackType.Sound;

    /// <summary>
    /// Only the last key's clip extends the time: a base of 10 and a last clip of 3 give 13.
    /// </summary>
    public override float MaxTime => base.MaxTime + (Keys is [.., SoundKey last] ? last.Length : 0);

    public override void Pause()
    {
        if (Source.OrNull() is not { IsPlaying: true } source)
            return;

        _IsPaused = true;
        source.Pause();
    }

    public override void Resume()
    {
        if (_IsPaused)
            Source.OrNull()?.Play();
        _IsPaused = false;
    }

    public override void Stop()
    {
        _IsPaused = false;
        Source.OrNull()?.Stop();
        Source.OrNull()?.Clip = null;
    }

    protected override void InitializeEvent(EventOrientedKey key)
    {
        if (key is SoundKey sound)
            (sound.Source, sound.PlayOneShot, sound.Category) = (Source, PlayOneShot, Category);
    }
}
