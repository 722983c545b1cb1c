namespace Tavren.Platform;

/// <summary>A camera's projection at one moment, onto a target of some size with y down.</summary>
internal readonly struct View(Camera camera, Vector2 size)
{
    private readonly Vector3 _Eye = camera.Transform.Position;
    private readonly Quaternion _Rotation = camera.Transform.Rotation;
    private readonly bool _IsOrthographic = camera.Orthographic;
    private readonly float _Near = camera.NearClip;
    private readonly float _Far = camera.FarClip;

    /// <summary>Half the height of what is seen: in units, or for a perspective view in units per unit of depth.</summary>
    private readonly float _Spread = camera.Orthographic
        ? camera.OrthographicSize
        : MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);

    public Vector2 Size { get; } = size;

    public float PixelsPerUnit(float depth) => Size.Y / 2 / HalfHeight(MathF.Max(depth, _Near));

    public float DepthOf(Vector3 point) => ToCamera(point - _Eye).Z;

    /// <summary>The pixel, with the depth as z.</summary>
    public Vector3 Project(Vector3 point)
    {
        var local = ToCamera(point - _Eye);
        var scale = PixelsPerUnit(local.Z);
        return new Vector3(Size.X / 2 + local.X * scale, Size.Y / 2 - local.Y * scale, local.Z);
    }

    public Vector3 Unproject(Vector3 pixel)
    {
        var local = new Vector2(pixel.X - Size.X / 2, Size.Y / 2 - pixel.Y) / PixelsPerUnit(pixel.Z);
        return _Eye + _Rotation * new Vector3(local, pixel.Z);
    }

    /// <summary>Maps a plane that faces the camera at a point, in units with y up, to pixels.</summary>
    public Matrix3x2 Facing(Vector3 point)
    {
        var pixel = Project(point);
        var scale = PixelsPerUnit(pixel.Z);
        var up = ToCamera(Vector3.Up).XY.Normalized is var seen && seen != Vector2.Zero ? seen : Vector2.UnitY;
        return new Matrix3x2(up.Y * scale, up.X * scale, up.X * scale, -up.Y * scale, pixel.X, pixel.Y);
    }

    public bool Sees(Bounds bounds)
    {
        var center = ToCamera(bounds.Center - _Eye);
        var extents = bounds.Extents;
        if (!_Rotation.IsIdentity)
        {
            extents = Vector3.Abs(ToCamera(Vector3.Right)) * extents.X + Vector3.Abs(ToCamera(Vector3.Up)) * extents.Y
                + Vector3.Abs(ToCamera(Vector3.Forward)) * extents.Z;
        }

        var halfHeight = HalfHeight(center.Z + extents.Z);
        return center.Z + extents.Z >= _Near && center.Z - extents.Z <= _Far
            && MathF.Abs(center.Y) - extents.Y <= halfHeight
            && MathF.Abs(center.X) - extents.X <= halfHeight * Size.X / Size.Y;
    }

    /// <summary>The stretch of the world's x axis that holds all that can be seen.</summary>
    public (float Min, float Max) Reach()
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var x = Unproject(new Vector3((corner & 1) * Size.X, (corner >> 1 & 1) * Size.Y, corner < 4 ? _Near : _Far)).X;
            (min, max) = (MathF.Min(min, x), MathF.Max(max, x));
        }

        return (min, max);
    }

    private float HalfHeight(float depth) => _IsOrthographic ? _Spread : _Spread * depth;

    private Vector3 ToCamera(Vector3 offset) => _Rotation.IsIdentity ? offset : Quaternion.Conjugate(_Rotation) * offset;
}
