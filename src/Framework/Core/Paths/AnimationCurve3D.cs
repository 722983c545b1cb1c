/*
 * Keeps three axis curves in step by sending each change of keys through OnEachAxis, so that one
 * index means the same key on every axis. That is why the X curve alone can answer for the key
 * count, the key times and the wrap modes. Evaluate samples the axes at one time, and the static
 * factories make a curve for each axis and join them through Create.
 */
namespace Tavren.Framework;

/// <summary>A curve of vectors over time: three curves, one for each axis, that share their key times and wrap modes.</summary>
public class AnimationCurve3D
{
    private readonly Curve _CurveX = new();
    private readonly Curve _CurveY = new();
    private readonly Curve _CurveZ = new();

    public AnimationCurve3D(params Keyframe3D[]? keys)
    {
        foreach (var key in keys ?? [])
            AddKey(key);
    }

    /// <summary>The number of keys.</summary>
    public int Length => _CurveX.Keys.Length;

    public WrapMode PreWrapMode { get => _CurveX.PreWrap; set => _CurveX.PreWrap = _CurveY.PreWrap = _CurveZ.PreWrap = value; }
    public WrapMode PostWrapMode { get => _CurveX.PostWrap; set => _CurveX.PostWrap = _CurveY.PostWrap = _CurveZ.PostWrap = value; }

    /// <summary>A copy of the key.</summary>
    public Keyframe3D this[int index] => Keyframe3D.Combine(_CurveX.Keys[index], _CurveY.Keys[index], _CurveZ.Keys[index]);

    /// <summary>Combines three curves at the key times of the first. Their wrap modes are not carried over.</summary>
    public static AnimationCurve3D Create(Curve xCurve, Curve yCurve, Curve zCurve) =>
        new([.. xCurve.Keys.ToArray().Select((key, index) => Keyframe3D.Combine(key, yCurve.Keys[index], zCurve.Keys[index]))]);

    public static AnimationCurve3D EaseInOut(float timeStart, Vector3 valueStart, float timeEnd, Vector3 valueEnd) =>
        FromAxes(axis => Curve.EaseInOut(timeStart, valueStart[axis], timeEnd, valueEnd[axis]));

    /// <summary>
    /// For example, from (0, 0, 0) at time 0 to (4, 2, 0) at time 2, evaluating at time 1 gives (2,
    /// 1, 0).
    /// </summary>
    public static AnimationCurve3D Linear(float timeStart, Vector3 valueStart, float timeEnd, Vector3 valueEnd) =>
        FromAxes(axis => Curve.Linear(timeStart, valueStart[axis], timeEnd, valueEnd[axis]));

    public Vector3 Evaluate(float time) => new(_CurveX.Evaluate(time), _CurveY.Evaluate(time), _CurveZ.Evaluate(time));

    public void AddKey(Keyframe3D key) => OnEachAxis((curve, axis) => curve.AddKey(key.OnAxis(axis)));

    /// <returns>The key's new index.</returns>
    public int MoveKey(int index, Keyframe3D key)
    {
        // The same new time goes to each axis, so the key moves alike in all three curves, and the
        // index from the Z curve, the last to run, stands for them all.
        var newIndex = index;
        OnEachAxis((curve, axis) => newIndex = curve.MoveKey(index, key.OnAxis(axis)));
        return newIndex;
    }

    public void RemoveKey(int index) => OnEachAxis((curve, _) => curve.RemoveKey(index));

    public void SmoothTangents(int index, float weight) => OnEachAxis((curve, _) => curve.SmoothTangents(index, weight));

    /// <summary>
    /// Each element is built anew, so changing one leaves the curve as it was; pass it to MoveKey
    /// to apply it.
    /// </summary>
    public Keyframe3D[] GetKeys() => [.. Enumerable.Range(0, Length).Select(index => this[index])];
    public CurveKey[] GetXKeys() => [.. _CurveX.Keys];
    public CurveKey[] GetYKeys() => [.. _CurveY.Keys];
    public CurveKey[] GetZKeys() => [.. _CurveZ.Keys];

    /// <summary>
    /// Create keeps only the X key times, so the three curves must have their keys at the same
    /// times.
    /// </summary>
    private static AnimationCurve3D FromAxes(Func<int, Curve> curveOf) => Create(curveOf(0), curveOf(1), curveOf(2));

    private void OnEachAxis(Action<Curve, int> change)
    {
        change(_CurveX, 0);
        change(_CurveY, 1);
        change(_CurveZ, 2);
    }
}
