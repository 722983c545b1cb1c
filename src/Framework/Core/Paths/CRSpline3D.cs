namespace Tavren.Framework;

/// <summary>A Catmull-Rom spline that reaches each key at its time. It closes into a loop when its first and last keys coincide.</summary>
public partial class CRSpline3D : Path3D
{
    private const float FallbackDirectionStep = 0.00001f;

    public Vector3[] Keys = [];

    /// <summary>One rising time for each key.</summary>
    public float[] Times = [];

    /// <summary>How finely authoring tools smooth the path.</summary>
    public int Interpolations = 2;

    private Vector3[] _PathControlPoints = [];

    public override int Length => Keys.Length;
    public override float TimeLength => Times is [.., var last] ? last : 0;

    public override void Rebuild()
    {
        if (Keys.Length < 2)
        {
            var start = Keys.FirstOrDefault(Transform.Position);
            Keys = [start, start + Vector3.Forward];
        }
        if (Times.Length < 2)
            Times = [Times.FirstOrDefault(), Times.FirstOrDefault() + 1];
        _PathControlPoints = GeneratorPathControlPoints(Keys);
    }

    public override Vector3 Evaluate(float time) => Evaluate01(ConvertToInterpolationTime(time));

    public override float GetTime(int pointIndex) => Times[GetValidIndex(pointIndex)];

    public override Vector3 GetPoint(int pointIndex) => Keys[GetValidIndex(pointIndex)];

    /// <summary>The world position at a spline parameter: 0 at the first key, 1 at the last.</summary>
    public Vector3 Evaluate01(float t) => ToWorld(Interpolate(_PathControlPoints, t));

    public Vector3 GetDirection01(float time, float deltaTime)
    {
        time = Maths.Clamp01(time);
        return (Evaluate01(time + (deltaTime < MinDirectionStep ? FallbackDirectionStep : deltaTime)) - Evaluate01(time)).Normalized;
    }

    public void GetDirection01(float time, float deltaTime, out Vector3 direction) => direction = GetDirection01(time, deltaTime);

    /// <summary>The derivative by the parameter of the section, in the space of the keys.</summary>
    public Vector3 GetVelocity01(float t) => Section.At(_PathControlPoints, Maths.Clamp01(t)).Velocity;

    /// <inheritdoc cref="GetVelocity01"/>
    public Vector3 GetVelocity(float time) => GetVelocity01(ConvertToInterpolationTime(time));

    /// <summary>The spline parameter at a time. Every span between two keys has an equal share of it.</summary>
    public float ConvertToInterpolationTime(float time)
    {
        time = ValidateTime(time);
        var index = FindTimeIndex(time);
        return (index + Maths.InverseLerp(Times[index], Times[index + 1], time)) / (Length - 1);
    }

    /// <summary>Brings a time into the path's span by the wrap modes.</summary>
    public float ValidateTime(float time)
    {
        if (time >= 0 && time <= TimeLength)
            return time;

        var rest = Maths.Repeat(Math.Abs(time), TimeLength);
        return time < 0
            ? PreWrapMode switch { WrapMode.Loop => TimeLength - rest, WrapMode.PingPong => rest, _ => 0 }
            : PostWrapMode switch { WrapMode.Loop => rest, WrapMode.PingPong => TimeLength - rest, _ => TimeLength };
    }

    /// <summary>The key at which the span that holds the time begins.</summary>
    public int FindTimeIndex(float time)
    {
        int low = 0, high = Length - 1;
        while (high - low >= 2)
        {
            var middle = (low + high) / 2;
            (low, high) = Times[middle] < time ? (middle, high) : (low, middle);
        }
        return low;
    }

    /// <summary>The length of the control polygon, the two added points included.</summary>
    public float GetPathLength() => GetPathLength(_PathControlPoints);

    public void Smooth(int interpolations) => _PathControlPoints = SmoothCurve(_PathControlPoints, interpolations);
}
