namespace Tavren.Framework;

/// <summary>Geometry helpers. Angles are in degrees, and the horizontal plane is x-z.</summary>
public static partial class MathHelper
{
    public static float MPS_To_KPH(float mps) => mps * 3.6f;

    public static int GetLayerMask(params int[]? layerIndices)
    {
        var mask = 0;
        foreach (var layer in layerIndices ?? [])
            mask |= 1 << layer;
        return mask;
    }

    public static Vector2 SmoothStep(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Easing.Ease(t));
    public static Vector3 SmoothStep(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Easing.Ease(t));
    public static Vector2 Abs(Vector2 vector) => Vector2.Abs(vector);
    public static Vector3 Abs(Vector3 vector) => Vector3.Abs(vector);
    public static Vector2 Divide(Vector2 divide, Vector2 divisor) => divide / divisor;
    public static Vector3 Divide(Vector3 divide, Vector3 divisor) => divide / divisor;

    public static float HorizontalSqrMagnitude(Vector3 v) => v.X * v.X + v.Z * v.Z;
    public static float HorizontalMagnitude(Vector3 v) => MathF.Sqrt(HorizontalSqrMagnitude(v));
    public static float HorizontalSqrDistance(Vector3 v1, Vector3 v2) => HorizontalSqrMagnitude(v1 - v2);
    public static float HorizontalDistance(Vector3 v1, Vector3 v2) => HorizontalMagnitude(v1 - v2);
    public static Vector3 HorizontalDirection(Vector3 v1, Vector3 v2) => (v2 - v1) with { Y = 0 };
    public static Vector3 HorizontalDirectionNormalized(Vector3 v1, Vector3 v2) => HorizontalDirection(v1, v2).Normalized;

    /// <summary>Scales the vector to unit length and returns the length it had; one that is next to nothing becomes zero.</summary>
    public static float NormalizeAndMagnitude(ref Vector3 v)
    {
        var length = v.Length();
        v = v.Normalized;
        return v == Vector3.Zero ? 0 : length;
    }

    /// <summary>Points on the horizontal unit circle, from +z toward +x.</summary>
    public static Vector3[] GetCirclePath(int resolution)
    {
        if (resolution < 3)
            throw new ArgumentException("Invalid resolution - must be at least 3");

        var points = new Vector3[resolution];
        for (var i = 0; i < resolution; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / resolution);
            points[i] = new Vector3(sin, 0, cos);
        }
        return points;
    }

    /// <summary>Maps the values in place onto the given range. The range mapped from also takes in the opposite bounds.</summary>
    public static void Normalize(float[]? values, float minNormalizedValue, float maxNormalizedValue)
    {
        if (values is not { Length: > 0 })
            return;

        var highest = Math.Max(minNormalizedValue, values.Max());
        var lowest = Math.Min(maxNormalizedValue, values.Min());
        foreach (ref var value in values.AsSpan())
        {
            var share = highest > lowest ? (value - lowest) / (highest - lowest) : 1f / values.Length;
            value = float.Lerp(minNormalizedValue, maxNormalizedValue, share);
        }
    }

    internal static Vector3 ClampLength(Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector * (maxLength / vector.Length()) : vector;
}
