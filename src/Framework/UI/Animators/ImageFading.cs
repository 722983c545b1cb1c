/*
 * Queues each fade in the base class's list and advances it in OnFrame, where the alpha moves from
 * source to destination with the timer's percent and the tint's other channels are kept.
 */
namespace Tavren.Framework.UI;

/// <summary>Fades picture controls by the alpha of their tint.</summary>
public class ImageFading : ImageAnimator<ImageFading.FadeData>
{
    public void Fade(IImage image, float duration, float sourceAlpha, float destAlpha)
    {
        Start(new FadeData(Checked(image), sourceAlpha, destAlpha), duration);
        // Set at once, so that the source alpha holds before the first Advance, even while the
        // game is paused.
        image.TintColor = image.TintColor with { A = sourceAlpha };
    }

    public void FadeIn(IImage image, float duration) => Fade(image, duration, 0, 1);

    public void FadeOut(IImage image, float duration) => Fade(image, duration, 1, 0);

    protected override void OnFrame() => Advance();

    private protected override void Apply(FadeData fade, TimeWatch timer) =>
        fade.Image.TintColor = fade.Image.TintColor with { A = float.Lerp(fade.SourceAlpha, fade.DestAlpha, timer.Percent) };

    /// <summary>One running fade.</summary>
    public sealed record FadeData(IImage Image, float SourceAlpha, float DestAlpha);
}
