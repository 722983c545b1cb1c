/*
 * Bends line renderers into beams over real engine steps and reads the resulting points back. Each
 * test adds a LineRenderer, puts RandomizeBeam or WaveBeam on the same game object and lets the
 * step helpers carry the effect forward before it asserts. The laser test stacks LaserBeam on top
 * of RandomizeBeam: the laser finds where the beam stops, and the test reads that from the
 * EndPosition of the RandomizeBeam beside it.
 */
using Tavren.Framework.Effects;

namespace Tavren.Framework.Tests;

public sealed class BeamTests : EngineTest
{
    [Fact]
    public void A_beam_strays_by_its_amplitude_between_locked_ends_and_flickers_when_asked()
    {
        var line = Add<LineRenderer>();
        var beam = line.GameObject.AddComponent<RandomizeBeam>(added => (added.Length, added.Billboard) = (4, false));
        Step(10);

        Assert.Equal(25, line.PointCount);
        Near.Equal(Vector3.Zero, line.GetPoint(0));
        Near.Equal(Vector3.Forward * 4, line.GetPoint(24));
        // Range(1, 23) yields points 1 to 23, which leaves out the locked ends 0 and 24.
        Assert.All(Enumerable.Range(1, 23), i => Assert.InRange(line.GetPoint(i).X, 0.1f, 0.2f));

        beam.OffTime = 0.1f;
        // It takes both waits to prove a flicker: a line that went dark for good would pass the
        // first and fail the second.
        StepUntil(() => !line.Enabled, 1);
        StepUntil(() => line.Enabled, 1);
    }

    [Fact]
    public void A_beam_that_grows_glides_on_from_the_shape_it_shows()
    {
        var line = Add<LineRenderer>();
        var beam = line.GameObject.AddComponent<RandomizeBeam>(added =>
            (added.Length, added.Billboard, added.UpdateInterval) = (4, false, 1));
        Step(10);
        // ToArray matters because Select is lazy: without it the points would be read after the
        // beam has grown and be compared with themselves.
        var before = Enumerable.Range(0, 24).Select(line.GetPoint).ToArray();

        beam.Length = 5;
        Step();

        Assert.Equal(30, line.PointCount);
        Assert.All(Enumerable.Range(0, 24), i => Assert.InRange(Vector3.Distance(before[i], line.GetPoint(i)), 0, 0.01f));
        // The added points 25 to 28 still sit on the old end at Z = 4, and the last one, 29, is
        // already at the new end.
        Assert.All(Enumerable.Range(25, 4), i => Near.Equal(line.GetPoint(24), line.GetPoint(i)));
        Assert.Equal(4, line.GetPoint(24).Z, 0.01f);
        Near.Equal(Vector3.Forward * 5, line.GetPoint(29));
    }

    [Fact]
    public void A_wave_travels_along_its_beam()
    {
        var line = Add<LineRenderer>();
        // The curve climbs by 1 per unit, so one second of travel raises the X of point 3 by 1.
        line.GameObject.AddComponent<WaveBeam>(beam => (beam.Wave, beam.UpdateInterval) = (Curve.Linear(0, 0, 10, 10), 0));
        Step();
        var before = line.GetPoint(3).X;

        StepSeconds(1);

        Assert.Equal(before + 1, line.GetPoint(3).X, 0.05f);
    }

    [Fact]
    public void A_laser_ends_at_the_nearest_solid_and_runs_free_when_nothing_is_in_the_way()
    {
        BoxCollider BoxAt(float z) => Add<BoxCollider>(box => box.Transform.Position = Vector3.Forward * z);
        // The farther wall is added first, so a laser that took the first hit instead of the
        // nearest would fail.
        BoxCollider[] walls = [BoxAt(9), BoxAt(5)];
        // This box is nearer than both walls, but as a volume it must let the beam through.
        BoxAt(2).IsVolume = true;
        var beam = Add<LineRenderer>().GameObject.AddComponent<RandomizeBeam>();
        var spark = new GameObject("Spark");
        beam.GameObject.AddComponent<LaserBeam>(laser => (laser.Collision, laser.EndEffect, laser.MaxLength) = (true, spark, 20));
        Step(3);

        // The box at 5 is one unit deep, so its near face lies at 4.5.
        Near.Equal(Vector3.Forward * 4.5f, beam.EndPosition);
        Near.Equal(beam.EndPosition, spark.Transform.Position);

        Array.ForEach(walls, wall => wall.Enabled = false);
        Step(3);

        Near.Equal(Vector3.Forward * 20, beam.EndPosition);
        Assert.False(spark.ActiveSelf);
    }
}
