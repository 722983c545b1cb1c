/*
 * One second into a lap of 4 seconds is a quarter turn, from (0, 0, 2) to (2, 0, 0); a zero or
 * negative period must leave the object at the start.
 */
using Tavren.Framework.Modules;

namespace Tavren.Framework.Tests;

public sealed class MoveAroundTests : EngineTest
{
    [Theory]
    [InlineData(4, 2, 0)]
    [InlineData(0, 0, 2)]
    [InlineData(-1, 0, 2)]
    public void It_covers_a_lap_in_its_period_and_without_one_stays_at_the_first_corner(float period, float x, float z)
    {
        var mover = Add<MoveAround>(added => (added.Period, added.Radius, added.StartTime) = (period, 2, 12));

        mover.Move();
        StepSeconds(1);

        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), mover.Transform.Position), 0, 0.01f);
    }
}
