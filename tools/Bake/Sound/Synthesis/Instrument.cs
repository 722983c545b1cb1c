namespace Tavren.Bake.Sound;

/// <summary>Something that plays notes. One instrument serves all the clips that are baked at the same time.</summary>
public abstract class Instrument
{
    /// <summary>Adds the note from the start of <paramref name="track"/>, as far as it fits.</summary>
    protected abstract void Play(Note note, Span<float> track, Random random);

    /// <summary>Adds each note at its own time.</summary>
    public void Play(IEnumerable<Note> notes, Span<float> track, Random random)
    {
        foreach (var note in notes)
            Play(note, track[Signal.Samples(note.Start)..], random);
    }

    /// <summary>No hand strikes twice with quite the same force.</summary>
    protected static float Humanise(float strength, Random random) => strength * (1 + 0.08f * random.NextNoise());
}
