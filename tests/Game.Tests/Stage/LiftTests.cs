/*
 * Tests lifts, balances and springs by putting the hero on them in small maps and measuring how
 * far he is carried or thrown. A test loads its map with Play, where a digit marks an object that
 * the second argument describes, then places the hero and steps the game. Ride is the shared
 * measure for steps, and Overhead builds the maps in which the marked object hangs above the
 * ground. The game and its keys are shared state, so the tests that run several rounds load the
 * map afresh and release their keys in each round.
 */
namespace Pemlo.Tests;

public sealed class LiftTests : LevelTest
{
    [Theory]
    [InlineData('H', -1.6f, 0)]
    [InlineData('I', 0, -1.6f)]
    [InlineData('W', 0, -1.6f)]
    [InlineData('R', 2, 0)]
    public void A_step_carries_him(char lift, float right, float up)
    {
        Play($".....{lift}.....\n...........\n...........\n@..........\n###########\n###########");

        var moved = Ride(Find<LiftStep>(), seconds: 0.8f);

        Assert.True(Vector2.Distance(new Vector2(right, up), moved) < 0.25f, $"{moved}");
    }

    [Theory]
    [InlineData("endless-up", 2)]
    [InlineData("endless-down", -2)]
    public void An_endless_lift_keeps_bringing_steps(string kind, float up)
    {
        Play(Overhead(rows: 6), $"1: {{ Is: {kind} }}");
        StepSeconds(20);

        // After 20 seconds the steps may stand at different heights, so the one nearest Y 6 is
        // taken, which leaves room to ride 2 units either way.
        var step = Scenes.FindAll<LiftStep>().MinBy(step => MathF.Abs(step.Transform.Y - 6))!;

        Assert.Equal(up, Ride(step, seconds: 1).Y, 0.2f);
    }

    [Fact]
    public void A_balance_sinks_under_him_until_the_other_step_meets_its_pulley()
    {
        Play(Overhead(rows: 11), "1: { Is: balance }");
        var (left, right) = (Find<Balance>().Left!, Find<Balance>().Right!);
        var level = right.Transform.Y;

        var sunk = Ride(left, seconds: 1).Y;

        Assert.True(sunk < -1);
        // What one side loses the other gains: if he sinks by 1.5, sunk is -1.5 and the right step
        // must stand 1.5 above its first level. The tolerance also covers the two landing frames,
        // which Ride leaves out of sunk.
        Assert.Equal(level - sunk, right.Transform.Y, 0.2f);
        StepUntil(() => left.IsFalling && right.IsFalling);
    }

    [Theory]
    [InlineData(false, 6.2f)]
    [InlineData(true, 10.3f)]
    public void A_spring_throws_higher_for_a_press_of_jump(bool pressed, float height)
    {
        Play("@..J...\n#######\n#######");
        Hero.Transform.Position = new Vector3(3.5f, 3, 0);
        // Space goes down only after DisableJump has turned true, so the two cases are the same up
        // to the press and differ only by it.
        StepUntil(() => GameInput.DisableJump);
        if (pressed)
            Press(Key.Space);

        Assert.Equal(height, PeakWithin(1.2f), 0.5f);
    }

    [Fact]
    public void A_spring_stops_extending_when_it_throws_him_and_goes_back_to_rest()
    {
        Play("@.J..\n#####\n#####");
        var plate = Find<Spring>().Top;
        var rest = plate.Y;
        Hero.Transform.Position = plate.Position with { Y = rest + 1, Z = 0 };
        StepUntil(() => Hero.IsJumping, 2);

        // Both peaks are followed from the frame of take-off. The plate may pass its rest height
        // by 0.15 at the most and must be back after 20 frames, while the hero's own peak proves
        // that he was really thrown.
        var (highest, heroHighest) = (plate.Y, HeroAt.Y);
        for (var frame = 0; frame < 20; frame++)
        {
            Step();
            (highest, heroHighest) = (MathF.Max(highest, plate.Y), MathF.Max(heroHighest, HeroAt.Y));
        }

        Assert.InRange(highest - rest, 0, 0.15f);
        Assert.Equal(rest, plate.Y, 0.01f);
        Assert.True(heroHighest > rest + 1.5f, $"{heroHighest}");
    }

    [Fact]
    public void A_jump_takes_off_from_a_rising_and_falling_step_on_every_frame_round_its_turns()
    {
        BoardShuttle();
        var turns = new List<int>();
        // The first pass only finds the two frames at which SlideY changes sign. Starting last at
        // -1 keeps a slide that is already negative from counting as a turn.
        for (var (frame, last) = (0, -1f); turns.Count < 2; frame++, Step())
        {
            if (MathF.Sign(Find<LiftStep>().SlideY) != MathF.Sign(last))
                turns.Add(frame);
            last = Find<LiftStep>().SlideY;
        }

        // Tries six frames either side of each turn: a turn at frame 40 gives presses after 34 to
        // 46 frames. Boarding again each time restarts the motion, so the frame numbers of the
        // first pass still hold.
        foreach (var frame in turns.SelectMany(turn => Enumerable.Range(turn - 6, 13)))
        {
            BoardShuttle();
            Step(frame);
            Press(Key.Space);
            Step();
            Assert.True(Hero.IsJumping, $"A jump pressed {frame} frames after boarding was lost.");
            Release(Key.Space);
        }
    }

    [Fact]
    public void A_step_bears_him_to_its_edge_as_the_ground_does_and_every_press_there_jumps()
    {
        var (offGround, offStep) = (TakeOffsWalkingOff(onStep: false), TakeOffsWalkingOff(onStep: true));

        Assert.Equal(offGround, offStep);
        // Neighbouring frames are paired to look at the changes. A jump must be lost at some
        // frame, which shows that he did leave the edge, and must not come back after that: true,
        // true, false passes, but true, false, true would mean a dropped press.
        Assert.Contains((true, false), offStep.Zip(offStep.Skip(1)));
        Assert.DoesNotContain((false, true), offStep.Zip(offStep.Skip(1)));
    }

    /// <summary>Puts him on a step that shuttles three cells up and down, as quickly as the castles' lifts do.</summary>
    private void BoardShuttle()
    {
        Play(Overhead(rows: 11), "1: { Is: lift-upright, Set: { SlideLiftStep: { DeltaMove: 3, Speed: 3 } } }");
        Hero.Transform.Position = (Find<LiftStep>().Transform.Position + Vector3.Up * 0.25f) with { Z = 0 };
        Step(2);
    }

    /// <summary>For each of the frames of a walk to the right, whether a jump pressed then takes off.</summary>
    private bool[] TakeOffsWalkingOff(bool onStep) => [.. Enumerable.Range(0, 30).Select(frame => WalksOffAndJumps(onStep, frame))];

    /// <summary>Walks him right off a still step, or off a block of ground as wide, and presses jump after some frames.</summary>
    private bool WalksOffAndJumps(bool onStep, int frame)
    {
        const string block = ".....###.......\n";
        if (onStep)
            Play(Overhead(rows: 6), "1: { Is: lift-upright, Set: { SlideLiftStep: { Speed: 0 } } }");
        else
            Play($"{string.Concat(Enumerable.Repeat(block, 5))}@....###.......\n###############\n###############");

        // The block is three cells wide and six high, five repeated rows and the one in the hero's
        // row, so its top is at 6. X 6.5 is the middle of columns 5 to 7 and of the marked column
        // 6.
        var top = onStep ? Find<LiftStep>().Transform.Y + Find<LiftStep>().Thickness : 6;
        Hero.Transform.Position = new Vector3(6.5f, top + 0.1f, 0);
        StepSeconds(0.5f);
        var height = HeroAt.Y;
        Press(Key.RightArrow);
        Step(frame);
        Press(Key.Space);
        StepSeconds(0.2f);
        Release(Key.RightArrow, Key.Space);
        // Walking off can only lower him, so being more than one unit above his standing height
        // 0.2 seconds after the press means that the jump took off.
        return HeroAt.Y > height + 1;
    }

    /// <summary>
    /// Gives a map with the given number of rows above two rows of ground: the mark on top, rows -
    /// 2 empty ones, then the hero's. Six rows make 1 + 4 + 1. Fewer than two would make the repeat
    /// count negative, which throws.
    /// </summary>
    private static string Overhead(int rows) =>
        $"......1........\n{string.Concat(Enumerable.Repeat("...............\n", rows - 2))}"
        + "@..............\n###############\n###############";

    /// <summary>
    /// Measures from two frames after he is set down a quarter unit above the step, so the landing
    /// is not counted as travel. He must still be grounded at the end, since a fall would also
    /// yield a distance.
    /// </summary>
    private Vector2 Ride(LiftStep step, float seconds)
    {
        Hero.Transform.Position = (step.Transform.Position + Vector3.Up * 0.25f) with { Z = 0 };
        Step(2);
        var start = HeroAt;
        StepSeconds(seconds);
        Assert.True(Hero.IsGrounded);
        return (HeroAt - start).XY;
    }
}
