namespace Tavren.Platform;

/// <summary>A cubic Hermite curve through keys in order of time. An empty one gives 0.</summary>
public sealed partial class Curve
{
    public WrapMode PreWrap;
    public WrapMode PostWrap;

    [Authored]
    private CurveKey[] _Keys;

    public Curve() => _Keys = [];

    public Curve(params IEnumerable<CurveKey> keys) => _Keys = [.. keys.OrderBy(key => key.Time)];

    public ReadOnlySpan<CurveKey> Keys => _Keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new Curve(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <returns>The key's index, or -1 when there already is a key at its time.</returns>
    public int AddKey(CurveKey key)
    {
        var index = CountKeysUpTo(key.Time);
        if (index > 0 && _Keys[index - 1].Time == key.Time)
            return -1;

        _Keys = [.. _Keys[..index], key, .. _Keys[index..]];
        return index;
    }

    public void RemoveKey(int index) => _Keys = [.. _Keys[..index], .. _Keys[(index + 1)..]];

    /// <summary>Replaces a key; when another already stands at the new time, it keeps its old time.</summary>
    /// <returns>Its new index.</returns>
    public int MoveKey(int index, CurveKey key)
    {
        var oldTime = _Keys[index].Time;
        RemoveKey(index);
        return AddKey(key) is var added and >= 0 ? added : AddKey(key with { Time = oldTime });
    }

    /// <summary>
    /// Gives a key one slope for both sides: the mean of the lines to its neighbours, or with a weight of -1 or 1 just one of them.
    /// </summary>
    public void SmoothTangents(int index, float weight = 0)
    {
        var (before, after) = (SlopeAfter(index - 1), SlopeAfter(index));
        var slope = Maths.Lerp(after ?? before ?? 0, before ?? after ?? 0, (1 + weight) / 2);
        _Keys[index] = _Keys[index] with { InTangent = slope, OutTangent = slope };
    }

    public float Evaluate(float time)
    {
        if (_Keys.Length < 2)
            return _Keys.Length == 0 ? 0 : _Keys[0].Value;

        time = Wrap(time);
        var next = CountKeysUpTo(time);
        if (next == 0 || next == _Keys.Length)
            return _Keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (_Keys[next - 1], _Keys[next]);
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * (1 - t) * (from.OutTangent * (1 - t) - to.InTangent * t);
    }

    private float? SlopeAfter(int index) =>
        index >= 0 && index + 1 < _Keys.Length && _Keys[index + 1].Time > _Keys[index].Time
            ? (_Keys[index + 1].Value - _Keys[index].Value) / (_Keys[index + 1].Time - _Keys[index].Time)
            : null;

    private int CountKeysUpTo(float time)
    {
        var count = 0;
        while (count < _Keys.Length && _Keys[count].Time <= time)
            count++;
        return count;
    }

    private float Wrap(float time)
    {
        var (start, end) = (_Keys[0].Time, _Keys[^1].Time);
        return (time < start ? PreWrap : time > end ? PostWrap : WrapMode.Default) switch
        {
            WrapMode.Loop => start + Maths.Repeat(time - start, end - start),
            WrapMode.PingPong => start + Maths.PingPong(time - start, end - start),
            _ => time,
        };
    }
}
