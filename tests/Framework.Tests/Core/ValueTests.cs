/*
 * Tests value types and pure calculations: smoothing and timed blends that follow the engine
 * clock, masked numbers, angle wrapping, plane geometry and the lines of a debug arrow. The
 * time-based ones are moved on with Step before they are read. Expected results are worked out by
 * hand or by a slower, simpler method.
 */
namespace Tavren.Framework.Tests;

public class ValueTests : EngineTest
{
    [Fact]
    public void A_smoothed_value_keeps_to_its_speed_and_never_overshoots()
    {
        var parameters = new SmoothingParameters { SmoothType = SmoothType.DampSpeed, MaxSpeed = 2, SmoothTime = 0.5f };
        var number = new Smoothing { Target = 10 };
        // The target (6, 8) is 10 long, so the vector's length must follow the single number frame
        // by frame.
        var vector = new Smoothing3D { Target = new Vector3(6, 8, 0) };
        for (var frame = 0; frame < 600; frame++)
        {
            Step();
            var before = number.Current;
            // The value may not fall back, pass 10 or exceed the speed of 2; the extra 0.01 is
            // room for rounding.
            Assert.InRange(number.Update(parameters), before, Math.Min(10, before + 2.01f * Time.Delta));
            Assert.Equal(number.Current, vector.Update(parameters).Length(), 0.001f);
        }
        Assert.Equal(10, number.Current, 0.001f);
    }

    [Fact]
    public void A_frame_of_no_length_does_not_spoil_a_smoothed_value()
    {
        var value = new Smoothing { Current = 1, Target = 0 };
        // With a delta of zero, a speed found by dividing by it would be NaN or infinite and spoil
        // the following frames too.
        Step(1, 0);
        value.Update(new SmoothingParameters());
        Step();
        Assert.InRange(value.Update(new SmoothingParameters()), 0.9f, 1);
    }

    [Fact]
    public void Angles_take_the_shorter_way()
    {
        var damped = new SmoothingAngle { CurrentAngle = 350, TargetAngle = 10 };
        var chased = new LerpSmoothingAngle { CurrentAngle = 350, TargetAngle = 10 };
        LerpAngle timed = default;
        timed.Begin(350, 10, 0.2f);
        Step(1, 0.1f);
        Assert.InRange(damped.Update(new SmoothingParameters()), 351, 370);
        // The short way from 350 to 10 is 20 degrees up. Both values are halfway after 0.1
        // seconds, and 360 is not wrapped back to 0.
        Assert.Equal((360f, 360f), (chased.Update(5), timed.Value));
    }

    [Fact]
    public void A_timed_blend_can_be_redirected_without_a_jump()
    {
        var blend = new Lerp { SmoothStep = true };
        blend.Begin(0, 10, 2f);
        Step(1, 0.5f);
        blend.Begin(-5, 1);
        // A quarter of the two seconds gives 0.15625 × 10 on the smooth curve. The shorter Begin
        // starts from this current value, so nothing jumps.
        Assert.Equal(1.5625f, blend.Value);
        Step(1, 5);
        Assert.Equal(-5, blend.Value);
    }

    [Fact]
    public void Masked_numbers_behave_like_plain_ones_but_never_fail()
    {
        SafeInt unset = default, max = int.MaxValue, min = int.MinValue;
        Assert.True(unset == 0 && unset < max && !default(SafeBool) && new SafeBool(true));
        // Plain C# throws for int.MinValue / -1 and for division by zero; here they give
        // int.MinValue and 0. Adding 1 to the maximum wraps round, and -7 / 2 is cut towards zero.
        Assert.Equal(
            [int.MinValue, int.MinValue, 0, -3], [(max + 1).Value, (min / -1).Value, (max / unset).Value, (new SafeInt(-7) / 2).Value]);
        Assert.Equal(1u, (new SafeUInt(uint.MaxValue) / uint.MaxValue).Value);
        Assert.Equal(0.001f, new SafeFloat(0.001f).Value, 0.0001f);
        // Equal values must look different in their masked form.
        Assert.NotEqual(new SafeInt(5).MixedValue, new SafeInt(5).MixedValue);

        SafeLong wide = 1;
        var key = wide.Key;
        wide.FromDoubleInt(-1, 1);
        // The low half -1 must fill just the lower 32 bits; sign extension would overwrite the
        // high half 1. The key stays the same when the value is replaced.
        Assert.Equal((0x1_FFFF_FFFF, key), (wide.Value, wide.Key));
        Assert.Equal([-1, 1], wide.ToDoubleInt());
    }

    [Fact]
    public void Wrapping_an_angle_gives_what_adding_whole_turns_would()
    {
        for (float angle = -1125; angle <= 1125; angle += 45)
        {
            Assert.Equal(ByTurns(angle, -180, 180), MathHelper.ClampAngle(angle));
            Assert.Equal(ByTurns(angle, 0, 360), MathHelper.ClampAngle360(angle));
        }
        // At 1e30 subtracting 360 no longer changes a float, so wrapping turn by turn would never
        // end.
        Assert.All([1e30f, float.NegativeInfinity], angle => Assert.InRange(MathHelper.ClampAngle(angle), -180, 180));

        // Both ends of the range are left as they are, so -180 does not become 180, nor 0 become
        // 360.
        static float ByTurns(float angle, float min, float max) =>
            angle < min ? ByTurns(angle + 360, min, max) : angle > max ? ByTurns(angle - 360, min, max) : angle;
    }

    [Fact]
    public void The_geometry_helpers_give_the_known_answers()
    {
        Assert.Equal(-90, MathHelper.VerticalAngle(Vector3.Down), 0.001f);
        Assert.Equal(-90, MathHelper.AngleAroundAxis(new(1, 5, 0), Vector3.Forward, Vector3.Up), 0.001f);
        // The nearest corner is (1, 1), which leaves offsets of 3 and 4.
        Assert.Equal(5, MathHelper.DistancePointToRectangle(new(4, 5), Rect.Unit));
        // From the centre (0.5, 0.5) the direction is (2, 1), so the right edge is met 0.25 above
        // the middle.
        Assert.Equal(new Vector2(1, 0.75f), MathHelper.IntersectRectWithRayFromCenter(Rect.Unit, new(2.5f, 1.5f)));
        // Rectangles that share only an edge count as not intersecting.
        Assert.Equal(default, MathHelper.Intersect(Rect.Unit, Rect.Unit with { X = 1 }));

        // Lines are endless, so they may cross outside the given points; the segment version below
        // needs the crossing to lie on both pieces.
        Assert.True(MathHelper.LineLineIntersection(new(0, 0), new(1, 0), new(3, 1), new(3, 2), out var crossing));
        Assert.Equal(new Vector2(3, 0), crossing);
        Assert.False(MathHelper.LineLineSegmentIntersection(new(0, 0), new(1, 0), new(3, 1), new(3, -1), out _));
        Assert.True(MathHelper.LineLineSegmentIntersection(new(0, 0), new(4, 0), new(3, 1), new(3, -1), out _));

        MathHelper.Barycentric(new(0.25f, 0.5f, 0), Vector3.Zero, Vector3.Right, Vector3.Up, out var u, out var v, out var w);
        // The weights belong to the corners in the order given: half of Up, a quarter of Right,
        // and the rest to the origin.
        Assert.Equal((0.25f, 0.25f, 0.5f), (u, v, w));

        float[] values = [5, 10];
        MathHelper.Normalize(values, 0, 1);
        Assert.Equal([4f / 9, 1], values);
    }

    [Fact]
    public void An_arrow_has_a_shaft_and_a_fan_of_cap_lines_that_end_at_its_tip()
    {
        var lines = new List<Gizmo>();
        Gizmos.Current.Drawn += lines.Add;
        GizmosHelper.DrawArrow(Vector3.Zero, Vector3.Up, 0.5f, 7);
        // Seven cap lines and one shaft start at eight different points.
        Assert.Equal(8, lines.DistinctBy(line => line.Position).Count());
        Assert.All(lines, line => Near.Equal(Vector3.Up, line.Position + line.Size));
    }
}
