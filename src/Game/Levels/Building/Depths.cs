/// <summary>Where scenery stands along z. The hero plays at 0.</summary>
internal static class Depths
{
    public const float Terrain = 0.2f;
    public const float Posts = 2.5f;
    public const float Props = 3;
    public const float NearestBackdrop = 20;
    public const float Sky = 40;

    /// <summary>How deep solids and volumes are, so that they also meet what plays just off the plane.</summary>
    public const float Solids = 6;
}
