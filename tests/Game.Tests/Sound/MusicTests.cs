/*
 * Checks when the level's theme may sound: not after a stop or over a jingle, from the matching
 * place after the hurry jingle, and not while the game is paused. Each test plays a flat level,
 * steps time by hand and reads the first AudioSource on the music player, which carries the theme.
 */
using Tavren.Framework;

namespace Pemlo.Tests;

public sealed class MusicTests : LevelTest
{
    private const string Flat = "@...\n####\n####";

    private static MusicPlayer Music => MusicPlayer.Instance!;

    private static AudioSource Theme => Music.GetComponents<AudioSource>()[0];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_theme_that_is_still_waiting_does_not_start_after_a_stop_or_over_a_jingle(bool jingle)
    {
        Play(Flat);
        // The theme must still be waiting here, or the call below would have no pending start to
        // cancel.
        Assert.False(Theme.IsPlaying);

        (jingle ? Music.PlayFlag : (Action)Music.Stop)();
        StepSeconds(1);

        Assert.False(Theme.IsPlaying);
    }

    [Fact]
    public void The_fast_theme_takes_up_the_tune_where_the_hurry_jingle_broke_in()
    {
        Play(Flat);
        StepSeconds(5);
        var share = Theme.Time / Theme.Clip!.Length;

        Music.PlayHarryUp();
        StepSeconds(Music.HarryUp!.Length + 1);

        Assert.Same(Music.FastMusic, Theme.Clip);
        // The place carries over as a share of the length, since the two clips may differ: 10 s
        // into a 50 s theme is 0.2, which is 8 s into a 40 s one. The added 1 is the second
        // stepped after the jingle.
        Assert.Equal(share * Theme.Clip.Length + 1, Theme.Time, 0.05f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_pause_during_a_jingle_holds_back_the_theme_that_is_to_follow_it(float heard)
    {
        Play(Flat);
        var menu = Scenes.Find<GamePauseMenu>()!;
        Music.PlayScheduled(Music.HarryUp, Music.FastMusic);
        StepSeconds(heard);

        menu.Show();
        StepSeconds(Music.HarryUp!.Length + 1);
        menu.Hide();
        // Only the unheard rest of the jingle is left, so one second more puts the theme 1 s in.
        // Had the pause not held it back, it would be further on.
        StepSeconds(Music.HarryUp.Length - heard + 1);

        Assert.Equal(1, Theme.Time, 0.05f);
    }

    [Fact]
    public void The_theme_waits_out_a_pause_and_comes_back_after_the_star()
    {
        Play(Flat);
        StepSeconds(2);
        var position = Theme.Time;
        Global.IsGamePaused = true;
        StepSeconds(1);
        Global.IsGamePaused = false;
        Step();
        Assert.Equal(position, Theme.Time, 0.05f);

        Hero.StarInvincible(4);
        Assert.Same(Music.StarInvincible, Theme.Clip);
        StepSeconds(4);
        Assert.True(Theme.IsPlaying && Theme.Clip == Music.Music);
    }
}
