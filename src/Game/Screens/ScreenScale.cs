/// <summary>Sizes that keep their share of the screen.</summary>
public static class ScreenScale
{
    public static float MeanSide => (Screen.Width + Screen.Height) / 2f;

    /// <summary>A share of <see cref="MeanSide"/> in whole pixels.</summary>
    public static int Pixels(float share) => (int)(share * MeanSide);
}
