namespace Tavren.Framework.Sequence;

/// <summary>Animates a point.</summary>
public class Vector3Track : ContinuousTrack<Vector3>
{
    public Curve? CurveX;
    public Curve? CurveY;
    public Curve? CurveZ;

    public Curve? CurveXP { get => CurveX; set => CurveX = value; }

    public Curve? CurveYP { get => CurveY; set => CurveY = value; }

    public Curve? CurveZP { get => CurveZ; set => CurveZ = value; }

    public override TrackType Type => TrackType.Vector3;

    public override int CurveCount => 3;

    public override Curve? GetCurve(int index) => index switch { 0 => CurveX, 1 => CurveY, _ => CurveZ };

    protected override Vector3 EvaluateCurves(float time) =>
        new(EvaluateCurve(0, time), EvaluateCurve(1, time), EvaluateCurve(2, time));
}
