/*
 * Makes a splash on still water and follows the highest vertex of the drawn mesh as it rises and
 * comes back to rest.
 */
using Tavren.Framework.Effects;

namespace Tavren.Framework.Tests;

public sealed class WaterTests : PictureTest
{
    [Fact]
    public void A_splash_heaves_the_drawn_surface_and_calms_down()
    {
        AddCamera();
        var strip = Add<MeshRenderer>();
        // Zero amplitude removes the standing waves, so any rise in Top comes from the splash.
        var water = strip.GameObject.AddComponent<Water2D>(added => added.Amplitude = 0);
        strip.GameObject.AddComponent<Water2DRenderer>(added => added.Water = water);
        Step(2);
        float Top() => strip.Mesh!.Vertices.Max(vertex => vertex.Y);
        var rest = Top();

        water.MakeSplash(0, 1);
        StepUntil(() => Top() > rest + 0.02f, 1);
        StepSeconds(water.SplashDuration + 1);

        Assert.Equal(rest, Top(), 0.001f);
    }
}
