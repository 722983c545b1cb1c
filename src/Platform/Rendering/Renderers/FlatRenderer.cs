namespace Tavren.Platform;

/// <summary>Draws pictures that stay flat to the camera, however their object turns, and roll with its up vector.</summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>An object that looks less far to the side than this shows its front view, unmirrored.</summary>
    private const float FrontView = 0.02f;

    private protected FlatRenderer()
    {
    }

    [Authored]
    public Facing Facing { get; set => Reshape(ref field, value); }

    /// <summary>What is drawn around the object's origin, before it is scaled and turned.</summary>
    private protected abstract Rect Area { get; }

    private protected Matrix3x2 ToScreen(Painter painter) => Orientation() * painter.View.Facing(Transform.Position);

    private protected override Bounds MeasureBounds()
    {
        var (area, turn) = (Area, Orientation());
        var center = Vector2.Transform(area.Center, turn);
        var size = Vector2.Abs(turn.X) * area.Width + Vector2.Abs(turn.Y) * area.Height;
        return new Bounds(Transform.Position + new Vector3(center, 0), new Vector3(size, 0));
    }

    private Matrix3x2 Orientation()
    {
        var scale = Transform.Scale;
        if (Facing == Facing.Fixed || Transform.Rotation.IsIdentity)
            return Matrix3x2.CreateScale(scale.XY);

        var up = Transform.Up.XY.Normalized is var seen && seen != Vector2.Zero ? seen : Vector2.UnitY;
        var right = new Vector2(up.Y, -up.X);
        var width = Facing == Facing.Spin
            ? Vector2.Dot(Transform.Right.XY, right)
            : Vector2.Dot(Transform.Forward.XY, right) < -FrontView ? -1 : 1;
        return Matrix3x2.Create(right * width * scale.X, up * scale.Y, Vector2.Zero);
    }
}
