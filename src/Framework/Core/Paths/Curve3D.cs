namespace Tavren.Framework;

/// <summary>A path along a key-framed curve with tangents. Without keys it stays at its object's position.</summary>
public class Curve3D : Path3D
{
    public Keyframe3D[] Keys = [];

    // How authoring tools show and edit the curve.
    public float SmoothValue = 0.5f;
    public bool ShowInTangent;
    public bool ShowOutTangent;

    private AnimationCurve3D? _Curve;

    public override int Length => Keys.Length;
    public override float TimeLength => Keys is [.., var last] ? last.Time : 0;

    public override void Rebuild()
    {
        if (Keys.Length == 0)
            return;
        Utility.QuickSort(Keys, Keys[0]);
        _Curve = new AnimationCurve3D(Keys) { PreWrapMode = PreWrapMode, PostWrapMode = PostWrapMode };
    }

    public override Vector3 Evaluate(float time) => _Curve is null ? Transform.Position : ToWorld(_Curve.Evaluate(time));

    public override float GetTime(int pointIndex) => Keys[GetValidIndex(pointIndex)].Time;

    public override Vector3 GetPoint(int pointIndex) => Keys[GetValidIndex(pointIndex)].Value;
}
