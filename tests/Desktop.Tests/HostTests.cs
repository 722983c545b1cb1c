/*
 * The timing and the picture geometry of the game's window are checked as plain calculations,
 * without opening one.
 */
namespace Tavren.Desktop.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void Logic_runs_sixty_frames_a_second_on_any_monitor(double hertz)
    {
        var pacer = new FramePacer();

        // Feeds ten seconds of refresh times, which should yield about 600 frames whatever the
        // rate.
        var frames = Enumerable.Range(0, (int)(10 * hertz)).Sum(refresh => pacer.Advance(TimeSpan.FromSeconds(refresh / hertz)));

        Assert.InRange(frames, 598, 601);
    }

    [Fact]
    public void Jitter_at_sixty_hertz_gives_one_frame_each_time_and_a_stall_only_a_few()
    {
        var (pacer, jitter) = (new FramePacer(), new RandomSource(1));

        var frames = Enumerable.Range(0, 600)
            .Select(refresh => pacer.Advance(TimeSpan.FromSeconds(refresh / 60.0 + jitter.Range(0f, 0.003f))));

        // The query is lazy: the pacer advances only as this line reads it. It must therefore be
        // read once, and before the stall below.
        Assert.Equal([1], frames.Distinct());
        Assert.InRange(pacer.Advance(TimeSpan.FromSeconds(20)), 2, 4);
    }

    [Theory]
    [InlineData(1280, 1920, 1.5f)]
    [InlineData(640, 1920, 1.5f)]
    [InlineData(1280, 640, 0.5f)]
    [InlineData(640, 640, 0.5f)]
    public void A_lowered_resolution_draws_fewer_pixels_and_a_full_one_draws_as_many_as_the_window_shows(
        int screenWidth, int windowWidth, float density)
    {
        var (screen, window) = (new Vector2(screenWidth, screenWidth * 9 / 16), new Vector2(windowWidth, windowWidth * 9 / 16));

        Assert.Equal(density, Letterbox.Density(screen, window));
    }

    [Fact]
    public void The_mouse_is_mapped_through_the_letterbox()
    {
        // The picture is scaled by 1.5 to 1920 by 1080, leaving bars of 100 above and below.
        // Screen y runs upwards, so window y 100 becomes 720.
        var box = Letterbox.Fit(new Vector2(1280, 720), new Vector2(1920, 1280));

        Assert.Equal(new Vector2(0, 720), box.ToScreen(new Vector2(0, 100)));
        Assert.Equal(new Vector2(1280, 0), box.ToScreen(new Vector2(1920, 1180)));
    }
}
