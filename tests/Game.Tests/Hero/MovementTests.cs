/*
 * Pins down how the hero moves on land and in water: his answer to keys, the size of his jumps,
 * his pace over uneven tiles, and his contact with walls and ceilings. The tests drive him through
 * key presses alone, apart from one that sets his height, and measure his position between steps.
 */
namespace Pemlo.Tests;

public sealed class MovementTests : LevelTest
{
    private const string Flat = "@...................\n####################\n####################";

    [Fact]
    public void He_answers_a_key_within_two_frames()
    {
        Play(Flat);
        var start = HeroAt;

        Press(Key.RightArrow, Key.Space);
        Step(2);

        Assert.True(HeroAt.X > start.X && HeroAt.Y > start.Y);
    }

    /// <summary>Every level is laid out for these numbers.</summary>
    [Theory]
    [InlineData(0.02f, false, 0.8f, 1.4f)]
    [InlineData(1, false, 4.4f, 4.4f)]
    [InlineData(1, true, 5, 8.4f)]
    public void Jumps_go_as_high_and_far_as_the_levels_expect(float held, bool running, float height, float length)
    {
        Play(Flat);
        Press(running ? [Key.RightArrow, Key.X] : [Key.RightArrow]);
        StepSeconds(0.6f);
        // The run-up comes first, so that the jump is measured from full pace and not from a
        // standing start.
        var (start, peak) = (HeroAt, 0f);

        Press(Key.Space);
        // He still counts as grounded just after the key goes down, so the first three frames run
        // regardless; otherwise the loop could end before he took off.
        for (var frame = 0; frame < 3 || !Hero.IsGrounded; frame++)
        {
            if (frame * Engine.FrameTime >= held)
                Release(Key.Space);
            Step();
            peak = MathF.Max(peak, HeroAt.Y - start.Y);
        }

        Assert.Equal(height, peak, 0.15f);
        Assert.Equal(length, HeroAt.X - start.X, 0.3f);
    }

    [Fact]
    public void He_crosses_seams_at_an_even_pace_with_the_camera_locked_to_him()
    {
        // The walking surface mixes tile kinds, and some have nothing beneath them. A change of
        // height or a lost fraction of speed at any seam fails the frame in which it happens.
        Play("""
            @...................
            ##BB?BXX--==##BBX###
            ##....#.....##....##
            """);
        Press(Key.RightArrow);
        StepSeconds(0.2f);

        while (HeroAt.X < 21)
        {
            var before = HeroAt;
            Step();
            Assert.Equal(Hero.Speed * Engine.FrameTime, HeroAt.X - before.X, 0.001f);
            Assert.Equal(before.Y, HeroAt.Y, 0.001f);
            Assert.Equal(HeroAt.X, PlayerCamera.Instance!.Transform.X);
        }
    }

    [Fact]
    public void Pressing_against_a_wall_of_bricks_does_not_hold_a_jump_back()
    {
        // The wall is five bricks high, more than the 4.4 of a full jump, so he cannot clear it.
        // After 1.5 seconds he must be back on the ground on the near side, not caught on a joint
        // between bricks.
        Play("..B..\n..B..\n..B..\n..B..\n@.B..\n#####\n#####");
        Hold(0.5f, Key.RightArrow);

        Hold(1.2f, Key.RightArrow, Key.Space);
        StepSeconds(0.3f);

        Assert.True(HeroAt is { X: < 2, Y: < 0.1f } && Hero.IsGrounded);
    }

    [Fact]
    public void In_water_he_sinks_slowly_and_strokes_lift_him_to_the_surface()
    {
        Play(Flat, theme: "underwater");
        for (var stroke = 0; stroke < 20; stroke++)
        {
            Tap(Key.Space);
            Step(10);
        }

        Assert.Equal(Hero.MaxSwimY, HeroAt.Y, 0.3f);
        StepSeconds(2);
        // In two seconds he sinks 3 to 4.5 units, roughly 1.5 to 2.25 a second.
        Assert.InRange(HeroAt.Y, Hero.MaxSwimY - 4.5f, Hero.MaxSwimY - 3);
    }

    [Fact]
    public void A_ceiling_met_while_a_swimmer_drifts_up_after_his_stroke_bumps_him_down()
    {
        Play("XXXXXXXXXXXXXXXXXXXX\n....................\n@...................\n####################\n####################", theme: "underwater");
        // The underside of the ceiling is at height 2, so his head starts 0.55 below it and meets
        // it on the drift after the stroke.
        Hero.Transform.Y = 2 - Hero.Height - 0.55f;
        Tap(Key.Space);
        var peak = PeakWithin(0.1f);

        Assert.True(HeroAt.Y < peak - 0.2f);
    }
}
