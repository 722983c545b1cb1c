/*
 * Mix plays the voices one after another into a reused track and pans each into two channels, with
 * 3 s to spare beyond the score. Render then adds the room, settles the ending, pins the ends and
 * sets the loudness. The room comes before the ending so that its ringing is wrapped, cut or faded
 * along with the notes.
 */
namespace Tavren.Bake.Sound;

/// <summary>Plays a score into a stereo clip. Every score comes out equally loud.</summary>
public static class ScoreRenderer
{
    private const double TargetDecibels = -21.5;
    private const double TailSeconds = 3;

    public static float[][] Render(Score score)
    {
        var length = Signal.Samples(score.Seconds);
        var channels = Mix(score, length + Signal.Samples(TailSeconds));
        Reverb.Apply(channels, score.Room);
        channels = score.Ending switch
        {
            Ending.Loop => [.. channels.Select(channel => Mastering.Wrap(channel, length))],
            Ending.Cut => [.. channels.Select(channel => channel[..length])],
            _ => Mastering.TrimTail(channels),
        };

        Array.ForEach(channels, Mastering.PinEnds);
        // A silent clip has loudness 0, which would make the gain infinite.
        if (Loudness.Sustained(channels) is > 0 and var loudness)
            Mastering.Amplify(channels, Signal.Gain(TargetDecibels) / loudness);

        return channels;
    }

    private static float[][] Mix(Score score, int length)
    {
        float[][] channels = [new float[length], new float[length]];
        var track = new float[length];
        var random = new Random(0);
        foreach (var voice in score.Voices.Where(voice => voice.Notes.Count > 0))
        {
            Array.Clear(track);
            voice.Instrument.Play(voice.Notes, track, random);
            var gain = Signal.Gain(voice.Level) / Loudness.Sustained(track);
            // Pan -1 gives left 1 and right 0, and pan 0 gives both about 0.71, so the summed
            // power is the same at every pan.
            var (right, left) = Math.SinCos((voice.Pan + 1) * Math.PI / 4);
            Signal.Add(channels[0], track, gain * (float)left);
            Signal.Add(channels[1], track, gain * (float)right);
        }

        return channels;
    }
}
