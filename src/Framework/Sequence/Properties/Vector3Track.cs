/*
 * Takes the three axis values directly as the point, without converting them.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Animates a point.</summary>
public class Vector3Track : ThreeCurveTrack<Vector3>
{
    public override TrackType Type => TrackType.Vector3;

    protected override Vector3 EvaluateCurves(float time) => EvaluateAxes(time);
}
