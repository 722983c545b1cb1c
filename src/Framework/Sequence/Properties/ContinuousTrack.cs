/*
 * Evaluates a subclass's curves at the play head and writes the result through SetValue. SortKeys
 * moves no keys but caches the range that Evaluate tests, so it must run after the curves change;
 * before its first run nothing is written.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Writes the value of its curves while the play head is within their keys, and leaves the member alone outside them.</summary>
public abstract class ContinuousTrack<TValue> : PropertyTrack<TValue>
    where TValue : struct
{
    private bool _HasKeys;
    private float _MinTime;
    private float _MaxTime;

    public abstract int CurveCount { get; }

    /// <summary>
    /// Not below 0, even when the keys all lie at negative times.
    /// </summary>
    public override float MaxTime => MathF.Max(0, RangeOfCurves(fewestKeys: 1).Max);

    public abstract Curve? GetCurve(int index);

    public override void Evaluate(float time)
    {
        if (_HasKeys && time >= _MinTime && time <= _MaxTime)
            SetValue(EvaluateCurves(time));
    }

    public override void Seek(float time) => Evaluate(time);

    public override void SortKeys() =>
        (_HasKeys, (_MinTime, _MaxTime)) = (CurvesWith(fewestKeys: 1).Count > 0, RangeOfCurves(fewestKeys: 2));

    public override void GetTimeBounds(out float minTime, out float maxTime)
    {
        var (min, max) = RangeOfCurves(fewestKeys: 1);
        (minTime, maxTime) = Span(min, max);
    }

    protected abstract TValue EvaluateCurves(float time);

    /// <summary>A missing curve gives 0.</summary>
    protected float EvaluateCurve(int index, float time) => GetCurve(index)?.Evaluate(time) ?? 0;

    /// <summary>
    /// OfType drops missing curves; a fewestKeys of at least 1 keeps Keys[0] and Keys[^1] valid
    /// below.
    /// </summary>
    private List<Curve> CurvesWith(int fewestKeys) =>
        [.. Enumerable.Range(0, CurveCount).Select(GetCurve).OfType<Curve>().Where(curve => curve.Keys.Length >= fewestKeys)];

    /// <summary>
    /// Relies on each curve's keys being in time order. Curves keyed from 1 to 3 and from 2 to 5
    /// give 1 to 5.
    /// </summary>
    private (float Min, float Max) RangeOfCurves(int fewestKeys) => CurvesWith(fewestKeys) is { Count: > 0 } curves
        ? (curves.Min(curve => curve.Keys[0].Time), curves.Max(curve => curve.Keys[^1].Time))
        : (0, 0);
}
