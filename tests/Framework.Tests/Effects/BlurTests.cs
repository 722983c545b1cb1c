/*
 * Starts radial blurs on a camera that sees one square and samples the brightness one pixel beyond
 * its edge, which is 0 in a sharp picture and above 0 in a smeared one.
 */
using Tavren.Framework.Effects;

namespace Tavren.Framework.Tests;

public sealed class BlurTests : PictureTest
{
    /// <summary>The square ends 36 pixels from the middle.</summary>
    private const int JustOutside = 37;

    [Fact]
    public void A_blur_smears_the_picture_for_its_whole_time_even_when_begun_as_another_eases_out()
    {
        AddSquare();
        var effect = AddCamera().GameObject.AddComponent<RadialBlurCameraEffect>();
        Step();
        effect.Blur(Vector3.Forward * 100, 1);
        Step();
        Assert.Equal(0, BrightnessAt(JustOutside));

        Add<RadialBlur>();
        StepSeconds(2);
        effect.Blur(Vector3.Zero, 2);
        // The sample falls at 1.5 of the 2 seconds, so a blur cut short by the end of an earlier
        // one would read 0 here.
        StepSeconds(1.5f);
        Assert.InRange(BrightnessAt(JustOutside), 0.1f, 0.9f);

        StepUntil(() => !effect.Enabled, 3);
        Assert.Equal(0, BrightnessAt(JustOutside));
    }
}
