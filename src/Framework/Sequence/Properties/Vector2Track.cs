/*
 * Builds a point from two curves evaluated at the same time, X at index 0 and Y at index 1.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Animates a point in the plane.</summary>
public class Vector2Track : ContinuousTrack<Vector2>
{
    public Curve? CurveX;
    public Curve? CurveY;

    public Curve? CurveXP { get => CurveX; set => CurveX = value; }

    public Curve? CurveYP { get => CurveY; set => CurveY = value; }

    public override TrackType Type => TrackType.Vector2;

    public override int CurveCount => 2;

    /// <summary>
    /// Any index but 0 gives Y, so a wrong index does not throw.
    /// </summary>
    public override Curve? GetCurve(int index) => index switch { 0 => CurveX, _ => CurveY };

    protected override Vector2 EvaluateCurves(float time) => new(EvaluateCurve(0, time), EvaluateCurve(1, time));
}
