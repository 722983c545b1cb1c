namespace Tavren.Framework.UI;

/// <summary>Jitters the part of their picture that controls show.</summary>
public class ImageShake : ImageAnimator<ImageShake.ShakeData>
{
    /// <summary>Each jitter starts from where the shake began; otherwise they add up.</summary>
    public bool UseInitialTexCoords = true;

    public bool NegativeTexCoords;

    /// <param name="image">What to shake.</param>
    /// <param name="duration">In seconds.</param>
    /// <param name="shakeAmount">The largest offset, in fractions of the picture.</param>
    /// <param name="saveTexCoords">Whether it ends where it began.</param>
    /// <param name="fadeout">The last seconds, in which the jitter dies away.</param>
    public void Shake(ImageWithTexCoords image, float duration, Vector2 shakeAmount, bool saveTexCoords, float fadeout) =>
        Start(new ShakeData(Checked(image), shakeAmount, saveTexCoords, image.TextureCoordinate, fadeout), duration);

    protected override void OnLateFrame() => Advance();

    private protected override void Apply(ShakeData shake, TimeWatch timer)
    {
        if (timer.Percent < 1)
            Jitter(shake, strength: timer.TimeLeft < shake.Fadeout ? timer.TimeLeft / shake.Fadeout : 1);
        else if (shake.SaveTexCoords)
            shake.Image.TextureCoordinate = shake.InitialTexCoords;
    }

    private void Jitter(ShakeData shake, float strength)
    {
        var start = UseInitialTexCoords ? shake.InitialTexCoords : shake.Image.TextureCoordinate;
        var corner = start.Position + new Vector2(Chance.Cosmetic.Range(-1f, 1f), Chance.Cosmetic.Range(-1f, 1f)) * shake.Amount * strength;
        shake.Image.TextureCoordinate = new Rect(NegativeTexCoords ? corner : Vector2.Max(corner, Vector2.Zero), start.Size);
    }

    /// <summary>One running shake.</summary>
    public sealed record ShakeData(ImageWithTexCoords Image, Vector2 Amount, bool SaveTexCoords, Rect InitialTexCoords, float Fadeout);
}
