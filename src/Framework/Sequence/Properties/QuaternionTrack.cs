namespace Tavren.Framework.Sequence;

/// <summary>Animates a rotation, by its Euler angles.</summary>
public class QuaternionTrack : ThreeCurveTrack<Quaternion>
{
    public override TrackType Type => TrackType.Quaternion;

    protected override Quaternion EvaluateCurves(float time) => Quaternion.Euler(EvaluateAxes(time));
}
