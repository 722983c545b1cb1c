/*
 * Holds the X, Y and Z curves for subclasses, which turn the vector from EvaluateAxes into their
 * own type of value.
 */
namespace Tavren.Framework.Sequence;

/// <summary>A track with a curve for each of three axes.</summary>
public abstract class ThreeCurveTrack<TValue> : ContinuousTrack<TValue>
    where TValue : struct
{
    public Curve? CurveX;
    public Curve? CurveY;
    public Curve? CurveZ;

    public override int CurveCount => 3;

    /// <summary>
    /// Index 2 and any index out of range give Z.
    /// </summary>
    public override Curve? GetCurve(int index) => index switch { 0 => CurveX, 1 => CurveY, _ => CurveZ };

    protected Vector3 EvaluateAxes(float time) => new(EvaluateCurve(0, time), EvaluateCurve(1, time), EvaluateCurve(2, time));
}
