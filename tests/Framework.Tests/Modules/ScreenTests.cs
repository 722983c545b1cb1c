/*
 * Checks modules that deal with the finished screen: reduced drawing resolution, screenshots and
 * the frame rate meter. Scenes are a white square before a dark background, so a few sampled
 * pixels tell whether the picture is right. Screenshots are read back from disk and decoded, and a
 * failed save is recognised by the log.
 */
using Tavren.Framework.Modules;

namespace Tavren.Framework.Tests;

public sealed class ScreenTests : PictureTest
{
    [Theory]
    [InlineData(true, 1280)]
    [InlineData(false, 640)]
    public void Half_the_quality_draws_the_same_view_at_half_the_size_and_no_smaller(bool hasRenderTarget, int screenWidth)
    {
        const int PlaneLayer = 20;
        // 0.55 of 1280 would be 704, but 640 is expected, so the quality comes down to a half.
        Add<Global>().Settings.Quality.ScreenQuality = 0.55f;
        AddSquare();
        // The main camera leaves out the plane's layer and the viewer sees nothing else, so the
        // plane cannot appear within the picture it shows.
        AddCamera().CullingMask = ~(1 << PlaneLayer);
        var viewer = Add<Camera>(camera => (camera.Orthographic, camera.CullingMask, camera.Depth) = (false, 1 << PlaneLayer, 1));
        var plane = AddSquare();
        (plane.GameObject.Layer, plane.Transform.Parent) = (PlaneLayer, viewer.Transform);
        var quality = viewer.GameObject.AddComponent<ScreenQualityCamera>(added =>
            (added.Plane, added.SupportsRenderTarget) = (plane, hasRenderTarget));
        Step(10);

        Assert.Equal((640, 360, screenWidth), (quality.Width, quality.Height, Screen.Width));
        // The square's edge lies between these two samples, 32 and 42 pixels from the middle at a
        // width of 1280, or 16 and 21 at 640.
        Assert.Equal((1, 0), (BrightnessAt(screenWidth / 40), BrightnessAt(screenWidth / 30)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_key_chord_writes_one_picture_of_the_scene(bool jpg)
    {
        AddSquare();
        var (shooter, shots) = (AddShooter(), 0);
        shooter.Jpg = jpg;
        shooter.Shot += (_, _) => shots++;

        // The keys stay down for all ten frames, so a held chord must still give one shot.
        Array.ForEach(shooter.Shortcut, key => Engine.Input.Press(key));
        Step(10);

        var file = File.ReadAllBytes(shooter.LastShotFileName!);
        var picture = Texture.Decode(file)!;
        Assert.Equal((1, 200, 100), (shots, picture.Width, picture.Height));

        // A PNG's header holds its colour type: 2 for red, green and blue without alpha.
        const int PngColourType = 25;
        Assert.True(jpg || file[PngColourType] == 2);
        Assert.True(picture.GetPixel(100, 50).R > 0.9f && picture.GetPixel(10, 10).R < 0.1f);
    }

    [Fact]
    public void A_picture_that_cannot_be_saved_is_reported_once_and_given_up()
    {
        var shooter = AddShooter();
        // A file now occupies the path of the shot directory, which makes saving fail.
        SafeFile.Write(Path.Combine(App.DataFolder, shooter.Directory), [0]);
        shooter.Shot += (_, _) => Assert.Fail("Nothing was saved.");

        shooter.TakeShot();
        Step(10);

        Assert.Single(Logged);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_frame_rate_is_measured(bool useRoutine)
    {
        var meter = Add<ShowFPS>(added => added.UseRoutine = useRoutine);

        // Thirty frames of 0.04 seconds give the meter 1.2 seconds to measure.
        Step(30, 1f / 25);

        Assert.Equal(25, meter.FPS);
    }

    private static ScreenShot AddShooter() =>
        AddCamera().GameObject.AddComponent<ScreenShot>(added => (added.Directory, added.Width, added.Height) = ("shots", 200, 100));
}
