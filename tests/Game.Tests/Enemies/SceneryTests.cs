/*
 * Checks the moving scenery on a bare engine without a level: a backdrop, the splashes and waves
 * of water, and the meshes of liquid strips. Each test adds just the components it needs, steps
 * the engine so that they run, and compares the outcome with numbers worked out by hand.
 */
namespace Pemlo.Tests;

public sealed class SceneryTests : EngineTest
{
    /// <summary>
    /// The loop counts in full and the rest of the camera's move at the backdrop's speed of 0.5: a
    /// move of -29 with a loop of -30 gives -30 + 0.5 * 1 = -29.5.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(-29, -30, -29.5f)]
    [InlineData(-30, -30, -30)]
    public void A_backdrop_follows_its_share_of_the_camera_and_all_of_a_loop(float cameraMove, float loop, float expected)
    {
        var camera = Add<Camera>(added => added.GameObject.Tag = Camera.MainTag);
        var backdrop = Add<Background>(layer => layer.Speed = 0.5f);
        Step();

        camera.Transform.X += cameraMove;
        backdrop.Move(loop);
        Step(2);

        Assert.Equal(expected, backdrop.Transform.X);
    }

    [Fact]
    public void A_strike_on_a_splash_widens_it_and_spare_splashes_go_once_calm()
    {
        var water = Add<Water>();
        Step();

        foreach (var x in (float[])[0, 3, 7, 20, 40, 60])
            water.MakeSplash(x, 5);
        // Six strikes leave four splashes, so two of them joined a splash that was already there.
        Assert.Equal(4, water.SplashCount);
        StepSeconds(water.SplashDuration + 1);

        Assert.Equal(water.SplashBuffer, water.SplashCount);
        Assert.Equal(water.GetWaveHeight(3) / 2, water.GetHeight(3));
    }

    [Fact]
    public void The_wave_is_defined_just_left_of_its_origin() => Assert.Equal(0, Add<Water>().GetWaveHeight(-1e-30f), 1e-4f);

    [Fact]
    public void The_liquid_strips_are_built_of_two_or_three_rows_and_the_pool_strip_drifts_with_the_clock()
    {
        Add<Camera>(camera => (camera.GameObject.Tag, camera.Transform.Z) = (Camera.MainTag, -10));
        var water = Add<Water>();
        var lava = Strip<Water2DRenderer>();
        var pool = Strip<Water2DRenderer2>(strip => strip.USpeed = 0.5f);
        Step(2);
        var start = pool.Mesh!.Uvs[0].X;

        StepSeconds(1);

        // Two rows of 160 vertices have 159 quads between them, and 159 * 6 = 954 indices; a third
        // row doubles that to 1908.
        Assert.Equal((320, 954), (lava.Mesh!.Vertices.Length, lava.Mesh.Triangles.Length));
        Assert.Equal((480, 1908), (pool.Mesh.Vertices.Length, pool.Mesh.Triangles.Length));
        // Adding 1 before the remainder allows for a coordinate that wrapped: from 0.8 to 0.3
        // still counts as 0.5.
        Assert.Equal(0.5f, (pool.Mesh.Uvs[0].X - start + 1) % 1, 0.02f);

        MeshRenderer Strip<T>(Action<T>? configure = null)
            where T : Tavren.Framework.Effects.LiquidStrip, new()
        {
            var renderer = Add<MeshRenderer>();
            renderer.GameObject.AddComponent<T>(strip =>
            {
                strip.Water = water;
                configure?.Invoke(strip);
            });
            return renderer;
        }
    }
}
