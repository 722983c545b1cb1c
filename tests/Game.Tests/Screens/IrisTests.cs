/*
 * Captures one frame of a hole fade and counts the distinct red shades in it, so that a seam or
 * gradient at the hole's edge would show up as a third shade.
 */
using Tavren.Framework;

namespace Pemlo.Tests;

public sealed class IrisTests : EngineTest
{
    [Fact]
    public void The_translucent_black_round_an_opening_hole_is_even_up_to_the_hole()
    {
        var camera = Add<Camera>(added => (added.GameObject.Tag, added.Transform.Z) = (Camera.MainTag, -10));
        camera.GameObject.AddComponent<Fading>(fading => fading.FadeInTime = 1).GameObject
            .AddComponent<HoleFadeScreen>(added => (added.Dead, added.Black, added.StartDelay) = (new Texture(4, 4), Texture.White, 0));
        Step(2);
        // A tenth of the one-second fade catches the hole while it is still opening.
        StepSeconds(0.1f);

        var picture = Capture();
        var shades = new SortedSet<float>();
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
                shades.Add(MathF.Round(picture.GetPixel(x, y).R, 2));
        }

        Assert.Equal(2, shades.Count);
        Assert.Equal(0, shades.Min);
    }
}
