/*
 * Checks the sound track by the level that the mixer puts out. The constructor starts a matinee
 * with two overlapping keys whose clips hold a constant value, so a level shows directly which
 * sounds play and how loud.
 */
using Tavren.Framework.Sequence;

namespace Tavren.Framework.Tests;

public class SoundTrackTests : EngineTest
{
    private readonly Matinee _Matinee;
    private readonly SoundTrack _Track;

    public SoundTrackTests()
    {
        LoadObjects("- Components: { Global: , AudioSource: , Matinee: , SoundTrack: { Source: . } }");
        (_Matinee, _Track) = (Find<Matinee>(), Find<SoundTrack>());
        // Two seconds of 0.5 at the category's 0.5 give 0.5 * 0.8 * 0.5 = 0.2 for the first key
        // and 0.1 for the second, or 0.3 together.
        var clip = new AudioClip([.. Enumerable.Repeat(0.5f, 2 * Mixer.SampleRate)]);
        _Track.Keys = [new SoundKey { Clip = clip, VolumeFactor = 0.8f }, new SoundKey { FireTime = 1, Clip = clip, VolumeFactor = 0.4f }];
        Global.Instance!.Settings.Audio.CinematicVolume = 0.5f;
        _Matinee.Play();
    }

    /// <summary>
    /// Reading this records 0.05 seconds of output and takes the last sample.
    /// </summary>
    private float Level => Engine.Mixer.Record(0.05)[^1];

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.3f)]
    public void A_second_key_replaces_the_first_or_sounds_over_it_at_the_categorys_volume(bool oneShot, float expected)
    {
        _Track.PlayOneShot = oneShot;
        StepSeconds(0.5f);
        Assert.Equal(0.2f, Level, 0.001f);
        StepSeconds(0.7f);
        Assert.Equal(expected, Level, 0.001f);
    }

    [Fact]
    public void The_sound_pauses_with_the_matinee_and_a_stop_forgets_the_pause()
    {
        Step();
        _Matinee.Pause();
        Assert.Equal(0, Level, 0.001f);
        _Matinee.Play();
        Assert.Equal(0.2f, Level, 0.001f);

        _Matinee.Pause();
        _Matinee.Stop(rollBack: false);
        // With a clip back on the source, a pause wrongly remembered across the stop would make it
        // sound again.
        _Track.Source!.Clip = ((SoundKey)_Track.Keys[0]).Clip;
        _Matinee.Play();
        _Matinee.Pause();
        _Matinee.Play();
        Assert.False(_Track.Source.IsPlaying);
    }
}
