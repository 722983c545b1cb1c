/*
 * Renders small scenes and compares single pixels of the captured frame, or the visibility hooks
 * that Probes heard. The camera stands at z -10 and looks towards greater z. Its OrthographicSize
 * of 1 is half the height of the view, which puts the origin at pixel (640, 360) and makes one
 * unit 360 pixels. The sample points in the tests follow from that scale.
 */
namespace Tavren.Platform.Tests;

public sealed class DrawingTests : ProbeTest
{
    private const string CameraObject =
        "- { Name: camera, Tag: MainCamera, Position: [0, 0, -10], Components: { Camera: { OrthographicSize: 1 } } }";

    [Fact]
    public void Visibility_is_told_at_the_start_and_on_change_and_is_right_at_once_for_a_copy()
    {
        LoadObjects($$"""
            {{CameraObject}}
            - { Name: near, Components: { Light: { Range: 1 }, Probe: } }
            - { Name: far, Position: [300, 0], Components: { Light: { Range: 1 }, Probe: } }
            """);
        Step(2);
        Assert.Equal("near.shown far.hidden", TakeHeard("shown", "hidden"));

        // The view now reaches about 1.8 to either side of x 299, so it takes in the light at 300
        // and loses the one at 0.
        Find("camera").Transform.Position += new Vector3(299, 0, 0);
        Step(2);
        Assert.Equal("near.hidden far.shown", TakeHeard("shown", "hidden"));
        // The copy's light at 298 reaches into the view. No step follows the copy, so IsVisible
        // must be right without waiting for a frame.
        Assert.True(Find("near").Copy(new Vector3(298, 0, 0), Quaternion.Identity).RequireComponent<Light>().IsVisible);
    }

    [Theory]
    [InlineData(110, 0, false)]
    [InlineData(180, 0, false)]
    [InlineData(250, 0, true)]
    [InlineData(0, 180, true)]
    public void A_picture_stays_flat_and_mirrors_when_its_object_looks_left(float yaw, float roll, bool swapped)
    {
        LoadObjects(CameraObject);
        var picture = Add<PictureRenderer>(renderer => renderer.Picture = RedThenBlue()).Transform;
        (picture.EulerAngles, picture.LocalScale) = (new Vector3(0, yaw, roll), new Vector3(96));

        var shot = Shoot();

        // A yaw of 110 or 180 degrees does not face left, as its sine is not negative; 250 does,
        // and mirrors the picture. A roll of 180 swaps the ends by really turning it. Flatness
        // matters at 110, where a truly turned picture would shrink to about a third of its width
        // and miss both samples.
        Assert.Equal(swapped ? (Color.Blue, Color.Red) : (Color.Red, Color.Blue), (shot.GetPixel(320, 360), shot.GetPixel(960, 360)));
    }

    [Fact]
    public void The_nearer_picture_covers_the_further_whatever_their_order()
    {
        LoadObjects(CameraObject);
        // The nearer green picture is added first, so painting in order of creation would wrongly
        // leave red on top.
        foreach (var (color, z) in new[] { (Color.Green, 1), (Color.Red, 2) })
        {
            var picture = Add<PictureRenderer>(renderer => (renderer.Picture, renderer.Color) = (Texture.White, color)).Transform;
            (picture.Position, picture.LocalScale) = (new Vector3(0, 0, z), new Vector3(96));
        }

        Assert.Equal(Color.Green, Shoot().GetPixel(640, 360));
    }

    [Fact]
    public void A_mesh_repeats_and_scrolls_its_texture()
    {
        LoadObjects(CameraObject);
        var renderer = Add<MeshRenderer>(renderer => renderer.Mesh = new Mesh
        {
            Vertices = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
            Uvs = [new(0, 0), new(0, 1), new(2, 1), new(2, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        });
        (renderer.Material.Texture, renderer.Material.TextureOffset) = (RedThenBlue(), new Vector2(0.5f, 0));

        var shot = Shoot();

        // The mesh covers pixels 280 to 1000 and repeats the texture every 360. Pixel 450 has u =
        // 170 / 360 + 0.5 = 0.97, the blue half, and 470 has 1.03, which wraps round to red. 810
        // and 830 are the same points one repeat later.
        Assert.Equal([Color.Blue, Color.Red, Color.Blue, Color.Red], new[] { 450, 470, 810, 830 }.Select(x => shot.GetPixel(x, 300)));
    }

    private static Texture RedThenBlue() => new(2, 1, [255, 0, 0, 255, 0, 0, 255, 255]);

    /// <summary>
    /// The step comes first, because objects just added are not in a captured frame until one has
    /// been drawn.
    /// </summary>
    private Texture Shoot()
    {
        Step();
        return Capture();
    }
}
