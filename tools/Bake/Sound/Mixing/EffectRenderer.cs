/*
 * Render turns a recipe into one mastered mono channel. A Sweep or PlayNotes plays each layer on
 * its own, and AddLayer lays it into a growing mix. The room, the trimming, the pinning of the
 * ends and the gain follow in that order. All layers draw in turn on one random source with a
 * fixed seed.
 */
namespace Tavren.Bake.Sound;

/// <summary>Plays an effect's recipe, a list of sweeps and short runs of notes, into a mono clip.</summary>
public static class EffectRenderer
{
    private const double TargetDecibels = -16;
    private const double TailSeconds = 1.6;

    public static float[][] Render(Entry recipe)
    {
        recipe.Allow("Level", "Room", "Layers");
        var random = new Random(0);
        float[] mix = [];
        foreach (var layer in recipe["Layers"].Items)
            AddLayer(ref mix, layer, layer.Find("Wave") is null ? PlayNotes(layer, random) : new Sweep(layer).Render(random));

        Reverb.Apply([mix], recipe.Find("Room")?.Number ?? 0.05);
        var channels = Mastering.TrimTail([mix]);
        Mastering.PinEnds(channels[0]);
        Mastering.Amplify(channels, Signal.Gain(TargetDecibels + (recipe.Find("Level")?.Number ?? 0)) / Loudness.Greatest(channels));
        return channels;
    }

    /// <summary>Adds a layer's sound at each of its times.</summary>
    private static void AddLayer(ref float[] mix, Entry layer, float[] sound)
    {
        var peak = Signal.Peak(sound);
        if (peak == 0)
            throw layer.Fault("the layer is silent");

        // Dividing by the peak makes Level count from a peak of 1, however loud the layer was
        // played.
        var gain = Signal.Gain(layer.Find("Level")?.Number ?? 0) / peak;
        foreach (var time in layer.Find("At")?.Items.Select(item => item.Number) ?? [0])
        {
            var start = time >= 0 ? Signal.Samples(time) : throw layer["At"].Fault("must not be below 0");
            // Leaves at least 1.6 s after the sound for the room to ring in: 0.5 s placed at 2 s
            // needs 4.1 s. Resizing replaces the array, hence the ref.
            Array.Resize(ref mix, Math.Max(mix.Length, start + sound.Length + Signal.Samples(TailSeconds)));
            Signal.Add(mix.AsSpan(start), sound, gain);
        }
    }

    private static float[] PlayNotes(Entry layer, Random random)
    {
        layer.Allow("Instrument", "Notes", "Step", "At", "Level");
        var instrument = layer["Instrument"].Read(Instruments.Named);
        var phrasing = new Phrasing(instrument, new Key(""), octave: 0, layer.Find("Step")?.Positive ?? 0.06, Meter.Free);
        // The list is built inside Read because Play runs lazily, and its FormatExceptions would
        // otherwise escape without a place in the recipe.
        var notes = layer["Notes"].Read(text => Line.Parse(text, 1).SelectMany(token => phrasing.Play(token, token.Start)).ToList());
        var sound = new float[Signal.Samples(notes.Select(note => note.Start + note.Length).DefaultIfEmpty().Max() + TailSeconds)];
        instrument.Play(notes, sound, random);
        return sound;
    }
}
