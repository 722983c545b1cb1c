namespace Tavren.Platform;

public sealed partial class Curve : IContentValue<Curve>
{
    /// <summary>
    /// Reads one number, a list of values spread evenly from 0 to 1, or a map from times to values. The curve is smooth unless it is
    /// written under "Linear" or "Step"; beside those, or "Smooth", "Wrap" says what lies beyond its ends.
    /// </summary>
    public static Curve Read(ContentNode node) => Read(node, length: 1, loops: false, isStepped: false, static value => value.AsFloat());

    internal static Curve Read(ContentNode node, float length, bool loops, bool isStepped, Func<ContentNode, float> readValue)
    {
        var (smooth, linear, step) = node.IsMap ? (node["Smooth"], node["Linear"], node["Step"]) : default;
        var points = smooth ?? linear ?? step;
        var wrap = points is null ? null : node.AllowOnly("Smooth", "Linear", "Step", "Wrap")["Wrap"]?.AsEnum<WrapMode>();
        var curve = new Curve(ReadKeys(points ?? node, length, readValue)) { PreWrap = wrap ?? default, PostWrap = wrap ?? default };
        for (var i = 0; i < curve._Keys.Length; i++)
        {
            var (before, after) = (curve.SlopeAfter(i - 1), curve.SlopeAfter(i));
            if (loops || wrap == WrapMode.Loop)
                (before, after) = (before ?? curve.SlopeAfter(curve._Keys.Length - 2), after ?? curve.SlopeAfter(0));

            ref var key = ref curve._Keys[i];
            if (isStepped || step is not null)
                key.OutTangent = float.PositiveInfinity;
            else if (linear is not null)
                (key.InTangent, key.OutTangent) = (before ?? 0, after ?? 0);
            else
                key.InTangent = key.OutTangent = SlopeWithoutOvershoot(before ?? 0, after ?? 0);
        }

        return curve;
    }

    private static IEnumerable<CurveKey> ReadKeys(ContentNode node, float length, Func<ContentNode, float> readValue) => node switch
    {
        { IsScalar: true } => [new CurveKey(0, readValue(node))],
        { IsMap: true } => node.Entries.Select(entry => new CurveKey(entry.Key.AsFloat(), readValue(entry.Value))),
        _ => node.Items.Select((item, index) => new CurveKey(length * index / Math.Max(1, node.Items.Count - 1), readValue(item))),
    };

    /// <summary>The harmonic mean keeps the curve between its keys, and flat where it turns round.</summary>
    private static float SlopeWithoutOvershoot(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
