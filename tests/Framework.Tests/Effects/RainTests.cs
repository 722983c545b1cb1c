/*
 * Steps rain effects through time and checks what they do to the rest of the scene. RainController
 * is tested with its helpers attached, through particle rate, sound and the sheen of a wall, while
 * RainLight and RainScreen are tested alone through a light's intensity and the drawn pixels.
 */
using Tavren.Framework.Effects;

namespace Tavren.Framework.Tests;

public sealed class RainTests : PictureTest
{
    [Theory]
    [InlineData(3)]
    [InlineData(0.5f)]
    public void Rain_swells_and_dries_up_however_soon_it_is_stopped(float seconds)
    {
        // The sheen starts black and heads for the white RainSpecular, so its red part equals the
        // wetness.
        var wall = Add<MeshRenderer>(added => added.SharedMaterial = new Material { Sheen = Color.Black });
        var sound = Add<AudioSource>(added => (added.Clip, added.Loop) = (new AudioClip(new float[100]), true));
        sound.GameObject.AddComponent<Fading>();
        var rain = sound.GameObject.AddComponent<RainController>(added =>
            (added.RainLight, added.Particle, added.Specular, added.RainSpecular) =
            (Add<RainLight>(), Add<ParticleSystem>(drops => drops.Loop = true), Add<SpecularController>(), Color.White));
        Step();

        rain.StartRain();
        StepSeconds(seconds);
        // Wetness grows evenly and is full after 2.1 seconds: 0.5 seconds give about 0.24 and a
        // rate near 71, 3 seconds give 1 and 300.
        var wetness = MathF.Min(1, seconds / 2.1f);
        Assert.Equal(300 * wetness, rain.Particle.Rate, 5f);
        Assert.Equal(wetness, wall.SharedMaterial!.Sheen!.Value.R, 0.02f);
        Assert.True(sound is { IsPlaying: true, Volume: > 0 } && rain.Particle.ParticleCount > 0);

        rain.StopRain();
        StepSeconds(3);
        Assert.Equal((0, false, false), (rain.Particle.Rate, sound.IsPlaying, rain.RainLight.Enabled));
    }

    [Fact]
    public void Lightning_leaves_the_light_as_it_found_it()
    {
        var light = Add<Light>();
        var storm = Add<RainLight>(added => (added.SceneLight, added.Interval, added.Curves) = (light, 2, [Curve.Linear(0, 1, 0.5f, 1)]));

        // Waits through one flash and into the next, so that the storm is disabled while the light
        // stands at 4 and has to put back the 1 itself.
        StepUntil(() => light.Intensity == 4);
        StepUntil(() => light.Intensity == 1);
        StepUntil(() => light.Intensity == 4);
        storm.Enabled = false;

        Assert.Equal(1, light.Intensity);
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0, 0)]
    public void The_rain_screen_reaches_both_edges_unless_its_tiles_have_no_size(float partSize, float brightness)
    {
        AddCamera();
        Add<RainScreen>(screen => (screen.RainTexture, screen.PartSize) = (Texture.White, partSize));
        StepSeconds(1.5f);

        // Positions count from the middle, so -640 and 639 are the outermost columns of a picture
        // 1280 wide.
        Assert.Equal((brightness, brightness), (BrightnessAt(-640), BrightnessAt(639)));
    }
}
