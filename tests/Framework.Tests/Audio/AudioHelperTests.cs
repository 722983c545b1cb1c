/*
 * Checks how the audio helpers steer an AudioSource over time. The tests load a helper and a
 * source on one object, step the clock and read the source's pitch, volume or clip.
 */
using Tavren.Framework.Audio;

namespace Tavren.Framework.Tests;

public class AudioHelperTests : EngineTest
{
    private static AudioSource Source => Find<AudioSource>();

    [Fact]
    public void A_change_of_pitch_reaches_the_sources_and_passes()
    {
        LoadObjects("- Components: { PitchController: , AudioSource: , PitchListener: }");
        PitchController.Instance!.Change(0.5f, 2, realtime: true);
        // The change lasts 2 s, so at 1.9 s it still holds and at 3.9 s the pitch is back at 1.
        StepSeconds(1.9f);
        Assert.Equal(0.5f, Source.Pitch, 0.01f);
        StepSeconds(2);
        Assert.Equal(1, Source.Pitch, 0.01f);
    }

    [Fact]
    public void A_dynamic_volume_fades_in_from_silence_to_its_categorys_share()
    {
        LoadObjects(
            "- Components: { Global: , AudioSource: , DynamicSoundVolume: { Category: Music, VolumeFactor: 0.5, FadingEnable: true } }");
        Global.Instance!.Settings.Audio.MusicVolume = 0.5f;
        Step();
        Assert.InRange(Source.Volume, 0, 0.05f);
        StepSeconds(2);
        // The category's 0.5 times the component's own factor of 0.5.
        Assert.Equal(0.25f, Source.Volume, 0.001f);
    }

    [Fact]
    public void Music_fades_out_before_the_next_piece_and_can_start_again_after_stopping()
    {
        LoadObjects("- Components: { AudioSource: { Loop: true }, Tavren.Framework.Audio.MusicPlayer: }");
        var player = Find<MusicPlayer>();
        AudioClip first = new(new float[Mixer.SampleRate]), second = new(new float[Mixer.SampleRate]);
        player.Play(first, 1, 0, 5);
        Step(2);
        player.Play(second, 0.8f, 1, 1);
        Step(1, 0.5f);
        // Half of the one-second fade-out has passed, so the first piece is still in place at half
        // volume; the second takes over only afterwards.
        Assert.Equal((first, 0.5f), (Source.Clip, Source.Volume));
        Step(3, 0.5f);
        Assert.Equal((second, 0.8f), (Source.Clip, Source.Volume));

        player.FadeTo(0, 0);
        Step();
        // Fading to 0 in no time has to stop the source, not just silence it.
        Assert.False(Source.IsPlaying);
        player.Play(second, 1, 0, 0);
        Step();
        Assert.True(Source.IsPlaying);
    }
}
