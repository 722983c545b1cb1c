/*
 * Relates field of view, distance and visible size for a camera. FrustumHeightAtDistance holds the
 * one perspective formula; the widths follow from the aspect, and the Frame methods invert it by
 * dividing by the height at distance 1. The Camera overloads only supply the camera's values.
 */
namespace Tavren.Framework;

public static partial class MathHelper
{
    /// <summary>The distance at which the view is that high.</summary>
    public static float FrameFrustumHeight(float fieldOfView, float frustumHeight) =>
        frustumHeight / FrustumHeightAtDistance(fieldOfView, 1);

    /// <summary>The distance at which the view is that wide.</summary>
    public static float FrameFrustumWidth(float fieldOfView, float aspect, float frustumWidth) =>
        FrameFrustumHeight(fieldOfView, frustumWidth / aspect);

    /// <summary>
    /// The angle is vertical and in degrees. Half of it spans half the height: 90 degrees at
    /// distance 10 gives 2 * 10 * tan 45 = 20.
    /// </summary>
    public static float FrustumHeightAtDistance(float fieldOfView, float distance) =>
        2 * distance * MathF.Tan(float.DegreesToRadians(fieldOfView / 2));

    public static float FrustumWidthAtDistance(float fieldOfView, float aspect, float distance) =>
        FrustumHeightAtDistance(fieldOfView, distance) * aspect;

    /// <summary>
    /// The size is half the visible height, hence the doubling: 5 on a 1600 by 800 screen gives 20.
    /// </summary>
    public static float OrthographicWidth(float orthographicSize, float screenWidth, float screenHeight) =>
        orthographicSize * screenWidth / screenHeight * 2;

    public static float FrameFrustumHeight(Camera camera, float frustumHeight) => FrameFrustumHeight(camera.FieldOfView, frustumHeight);
    public static float FrustumHeightAtDistance(Camera camera, float distance) => FrustumHeightAtDistance(camera.FieldOfView, distance);
    /// <summary>
    /// Takes the proportions from the screen, not from the camera's aspect.
    /// </summary>
    public static float OrthographicWidth(Camera camera) => OrthographicWidth(camera.OrthographicSize, Screen.Width, Screen.Height);

    public static float FrameFrustumWidth(Camera camera, float frustumWidth) =>
        FrameFrustumWidth(camera.FieldOfView, camera.Aspect, frustumWidth);

    public static float FrustumWidthAtDistance(Camera camera, float distance) =>
        FrustumWidthAtDistance(camera.FieldOfView, camera.Aspect, distance);
}
