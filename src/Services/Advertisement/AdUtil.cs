/// <summary>What adverts need to know of the screen.</summary>
public static class AdUtil
{
    public static bool IsPortrait => Screen.Width < Screen.Height;
}
