/*
 * Checks time-based evaluation of splines and curves: reaching keys on time, wrapping outside the
 * key range, closing without a corner and measuring length. Splines are built by the Spline
 * helper, while the curve is loaded from scene text so that its key sorting and object offset are
 * covered too.
 */
namespace Tavren.Framework.Tests;

public class PathTests : EngineTest
{
    /// <summary>
    /// The keys lie at x = 0, 1, 2 for times 0, 1, 3. Time 2 is halfway through the second span, so
    /// x is 1.5. Looping turns 4 into 1 and -1 into 2; ping-pong turns 4 into 2 and -1 into 1.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.ClampForever, 2, 1.5f)]
    [InlineData(WrapMode.ClampForever, 4, 2)]
    [InlineData(WrapMode.Once, -1, 0)]
    [InlineData(WrapMode.Default, 4, 2)]
    [InlineData(WrapMode.Loop, 4, 1)]
    [InlineData(WrapMode.PingPong, 4, 1.5f)]
    [InlineData(WrapMode.Loop, -1, 1.5f)]
    [InlineData(WrapMode.PingPong, -1, 1)]
    public void A_spline_reaches_its_keys_on_time_and_wraps(WrapMode wrap, float time, float x)
    {
        var spline = Spline([Vector3.Zero, Vector3.Right, Vector3.Right * 2], [0, 1, 3]);
        spline.PreWrapMode = spline.PostWrapMode = wrap;
        Near.Equal(Vector3.Right * x, spline.Evaluate(time));
    }

    [Fact]
    public void A_spline_waits_at_its_start_until_its_first_time() =>
        Near.Equal(Vector3.Up, Spline([Vector3.Up, Vector3.One], [5, 6]).Evaluate(1));

    [Fact]
    public void A_closed_spline_has_no_corner()
    {
        var spline = Spline([Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Zero], [0, 1, 2, 3]);
        Near.Equal(spline.GetVelocity01(0), spline.GetVelocity01(1));
    }

    [Fact]
    public void A_curve_sorts_its_keys_follows_its_object_and_can_be_measured()
    {
        LoadObjects("""
            - Position: [10, 0]
              Components:
                Curve3D:
                  UseWorldSpace: false
                  PreWrapMode: Loop
                  PostWrapMode: PingPong
                  Keys: [{ Time: 2, Value: [3, 4] }, { Time: 0, Value: [0, 0] }, { Time: 1, Value: [3, 0] }]
            """);
        var path = Find<Curve3D>();
        // The last key (3, 4) is offset by the object's position (10, 0).
        Near.Equal(new Vector3(13, 4, 0), Path3D.CalcPoints(path, 2)[1]);
        // The sorted keys lie 3 and then 4 units apart; unsorted, the running lengths would
        // differ.
        Assert.Equal([0, 3, 7], Path3D.CalcDistances(path, 0)!.Select(distance => MathF.Round(distance, 3)));
        Assert.Equal((1f, 1f), (path.GetTime(-1), path.GetTime(4)));
        Near.Equal(new Vector3(1, 2, 3), AnimationCurve3D.Linear(0, Vector3.Zero, 4, new Vector3(4, 8, 12)).Evaluate(1));
    }

    private static CRSpline3D Spline(Vector3[] keys, float[] times) =>
        Add<CRSpline3D>(spline => (spline.Keys, spline.Times) = (keys, times));
}
