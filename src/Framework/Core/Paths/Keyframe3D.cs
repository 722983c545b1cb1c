/*
 * Holds one time with a value and two tangents for three axes, and converts to and from the
 * single-axis keys that curves store: OnAxis takes one axis out, and Combine joins three.
 */
namespace Tavren.Framework;

/// <summary>A key of a three-axis curve. Any key can serve as the comparer that orders keys by time.</summary>
public class Keyframe3D(float time, Vector3 value, Vector3 inTangent = default, Vector3 outTangent = default) : IComparer<Keyframe3D>
{
    public float Time = time;
    public Vector3 Value = value;
    public Vector3 InTangent = inTangent;
    public Vector3 OutTangent = outTangent;

    public Keyframe3D() : this(0, Vector3.Zero)
    {
    }

    public Keyframe3D(Keyframe3D other) : this(other.Time, other.Value, other.InTangent, other.OutTangent)
    {
    }

    /// <summary>
    /// Reads only its arguments, not this key's own fields; null sorts before any key.
    /// </summary>
    public int Compare(Keyframe3D? x, Keyframe3D? y) => Nullable.Compare(x?.Time, y?.Time);

    /// <summary>
    /// The time comes from x alone, so the three keys should share it.
    /// </summary>
    internal static Keyframe3D Combine(CurveKey x, CurveKey y, CurveKey z) => new(
        x.Time,
        new Vector3(x.Value, y.Value, z.Value),
        new Vector3(x.InTangent, y.InTangent, z.InTangent),
        new Vector3(x.OutTangent, y.OutTangent, z.OutTangent));

    internal CurveKey OnAxis(int axis) => new(Time, Value[axis], InTangent[axis], OutTangent[axis]);
}
