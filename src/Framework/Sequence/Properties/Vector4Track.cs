/*
 * Builds a vector from curves 0 to 3, so the order in GetCurve must match the X, Y, Z, W order of
 * the constructor call.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Animates four numbers.</summary>
public class Vector4Track : ContinuousTrack<Vector4>
{
    public Curve? CurveX;
    public Curve? CurveY;
    public Curve? CurveZ;
    public Curve? CurveW;

    public override TrackType Type => TrackType.Vector4;

    public override int CurveCount => 4;

    /// <summary>
    /// Any index outside 0 to 2 gives W.
    /// </summary>
    public override Curve? GetCurve(int index) => index switch { 0 => CurveX, 1 => CurveY, 2 => CurveZ, _ => CurveW };

    protected override Vector4 EvaluateCurves(float time) =>
        new(EvaluateCurve(0, time), EvaluateCurve(1, time), EvaluateCurve(2, time), EvaluateCurve(3, time));
}
