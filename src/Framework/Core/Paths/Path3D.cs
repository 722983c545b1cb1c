namespace Tavren.Framework;

/// <summary>A way through a scene: key points with times, which gives a world position for any time.</summary>
public abstract class Path3D : StaticBehaviour
{
    protected const float MinDirectionStep = 0.0001f;

    private const int MinPrecision = 10;

    public WrapMode PreWrapMode = WrapMode.ClampForever;
    public WrapMode PostWrapMode = WrapMode.ClampForever;

    /// <summary>When clear, the keys are in the object's own space.</summary>
    public bool UseWorldSpace = true;

    // How authoring tools show and edit the path.
    public bool ShowPoints = true;
    public int SmoothAmount = 20;
    public Color Color = Color.Blue;
    public float PointRadius = 0.1f;
    public float PathTime;
    public int SelectedIndex;
    public int GroundLayer = 1;

    public bool ShowPath { get; set; }

    /// <summary>The number of keys.</summary>
    public abstract int Length { get; }

    /// <summary>The time of the last key.</summary>
    public abstract float TimeLength { get; }

    /// <summary>The length of the way between two times, measured along <paramref name="precision"/> straight pieces.</summary>
    public static float CalcDistance(Path3D path, float startTime, float endTime, int precision)
    {
        var step = (endTime - startTime) / precision;
        float distance = 0;
        for (var i = 0; i < precision; i++)
            distance += Vector3.Distance(path.Evaluate(startTime + i * step), path.Evaluate(startTime + (i + 1) * step));
        return distance;
    }

    /// <summary>For each key, the length of the way from the first key.</summary>
    public static float[]? CalcDistances(Path3D? path, int precision)
    {
        var distances = CalcDeltaDistances(path, precision);
        for (var i = 1; i < distances?.Length; i++)
            distances[i] += distances[i - 1];
        return distances;
    }

    /// <summary>For each key, the length of the way from the key before it.</summary>
    public static float[]? CalcDeltaDistances(Path3D? path, int precision)
    {
        if (path is null)
            return null;

        var distances = new float[path.Length];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = CalcDistance(path, path.GetTime(i - 1), path.GetTime(i), Math.Max(precision, MinPrecision));
        return distances;
    }

    /// <summary>Points at even times from 0 to the end.</summary>
    public static Vector3[] CalcPoints(Path3D path, int count)
    {
        if (count < 2)
            throw new ArgumentException("Invalid resolution");
        return [.. Enumerable.Range(0, count).Select(i => path.Evaluate(path.TimeLength * (i / (count - 1f))))];
    }

    /// <summary>Call it after changing the keys.</summary>
    public abstract void Rebuild();

    public abstract Vector3 Evaluate(float time);

    public abstract float GetTime(int pointIndex);

    /// <summary>A key's point as it is stored, which may be in local space.</summary>
    public abstract Vector3 GetPoint(int pointIndex);

    /// <summary>The unit direction of travel, or zero where the path stands still.</summary>
    public Vector3 GetDirection(float time, float deltaTime) =>
        (Evaluate(time + Math.Max(deltaTime, MinDirectionStep)) - Evaluate(time)).Normalized;

    public void GetDirection(float time, float deltaTime, out Vector3 direction) => direction = GetDirection(time, deltaTime);

    protected override void OnCreated()
    {
        base.OnCreated();
        ShowPath = true;
        Rebuild();
    }

    /// <summary>Brings an index beyond either end back among the keys, by the wrap modes.</summary>
    protected int GetValidIndex(int pointIndex)
    {
        if (pointIndex >= 0 && pointIndex < Length)
            return pointIndex;

        int rest = pointIndex % Length, last = Length - 1;
        return pointIndex < 0
            ? PreWrapMode switch { WrapMode.Loop => last + rest, WrapMode.PingPong => -rest, _ => 0 }
            : PostWrapMode switch { WrapMode.Loop => rest, WrapMode.PingPong => last - rest, _ => last };
    }

    protected Vector3 ToWorld(Vector3 point) => UseWorldSpace ? point : Transform.TransformPoint(point);
}
