/*
 * Yields one number for a time by evaluating curve 0 alone; GetCurve ignores its index, so every
 * index leads to the same curve.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Animates a number.</summary>
public class FloatTrack : ContinuousTrack<float>
{
    public Curve? Curve;

    public Curve? CurveP { get => Curve; set => Curve = value; }

    public override TrackType Type => TrackType.Float;

    public override int CurveCount => 1;

    public override Curve? GetCurve(int index) => Curve;

    protected override float EvaluateCurves(float time) => EvaluateCurve(0, time);
}
