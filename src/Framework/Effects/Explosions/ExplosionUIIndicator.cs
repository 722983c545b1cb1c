using Tavren.Framework.Modules;

namespace Tavren.Framework.Effects;

/// <summary>Marks an explosive on the screen, or at its edge with an arrow, in a colour that shows how near it is.</summary>
public class ExplosionUIIndicator : DynamicBehaviour
{
    private const float UnitShare = 0.1f;
    private const float NearestDepth = 0.2f;

    /// <summary>How far in from the edge the marker sits, in its own sizes.</summary>
    private const float MarkerInset = 1.1f;

    public Texture? Explosion;
    public Texture? Arrow;
    public Color FarColor = Color.White;
    public Color NearColor = Color.Red;
    public float SizeFactor = 0.1f;
    public float MaxDistance = 50;

    private Rect _ExplosionRect;
    private Rect? _ArrowRect;
    private float _ArrowRotation;
    private Color _Color;

    protected virtual Vector3 PlayerPosition => Camera.Main?.Transform.Position ?? Vector3.Zero;

    /// <summary>Where the ray from a rectangle's centre through a point leaves it.</summary>
    public static Vector2 IntersectRectWithRayFromCenter(Rect rect, Vector2 pointOnRay)
    {
        var direction = pointOnRay - rect.Center;
        var reach = Divide(rect.Size / 2, Abs(direction));
        return rect.Center + direction * MathF.Min(reach.X, reach.Y);
    }

    public static Vector2 Abs(Vector2 vector) => Vector2.Abs(vector);

    public static Vector2 Divide(Vector2 dividend, Vector2 divisor) => dividend / divisor;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        _Color = Color.Lerp(NearColor, FarColor, Vector3.Distance(Transform.Position, PlayerPosition) / MaxDistance);
        var (point, size) = (ScreenPoint(camera), SizeFactor * (Screen.Width + Screen.Height) * UnitShare);
        if (Screen.Area.Contains(point))
        {
            (_ExplosionRect, _ArrowRect) = (Square(point, size), null);
            return;
        }

        var (edge, inward) = (IntersectRectWithRayFromCenter(Screen.Area, point), (Screen.Area.Center - point).Normalized);
        (_ExplosionRect, _ArrowRect) = (Square(edge + inward * size * MarkerInset, size), Square(edge + inward * size / 2, size / 2));
        _ArrowRotation = MathF.Atan2(inward.X, inward.Y) * Maths.RadiansToDegrees;
    }

    protected override void OnGuiPass()
    {
        if (Global.IsGamePaused || Global.CutSceneEnable)
            return;

        Gui.Color = _Color;
        Gui.DrawTexture(_ExplosionRect, Explosion);
        if (_ArrowRect is not { } arrow)
            return;

        Gui.RotateAround(_ArrowRotation, arrow.Center);
        Gui.DrawTexture(arrow, Arrow);
    }

    private static Rect Square(Vector2 screenPoint, float size) =>
        Rect.Around(screenPoint with { Y = Screen.Height - screenPoint.Y }, new Vector2(size));

    /// <summary>What lies behind the camera is brought in front of it first, so that it still shows on its own side.</summary>
    private Vector2 ScreenPoint(Camera camera)
    {
        var depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        var point = camera.WorldToScreenPoint(Transform.Position + camera.Transform.Forward * MathF.Max(0, NearestDepth - depth)).XY;
        return ScreenQualityCamera.Instance?.ToCameraSpace(point) ?? point;
    }
}
