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

    private static string Overhead(int rows) =>
        $"......1........\n{string.Concat(Enumerable.Repeat("...............\n", rows - 2))}"
        + "@..............\n###############\n###############";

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
