namespace Tavren.Framework;

public static partial class Utility
{
    /// <summary>Whether the main camera sees the point; false when the scene has none.</summary>
    public static bool IsVisible(Vector3 point) => Camera.Main is { } camera && IsVisible(point, camera);

    /// <summary>The border of the view counts as visible.</summary>
    public static bool IsVisible(Vector3 point, Camera camera) =>
        camera.WorldToViewportPoint(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 };

    public static bool IsVisible(Renderer renderer, Camera camera) => camera.Sees(renderer.Bounds);
}
