namespace Tavren.Framework.Sequence;

/// <summary>Writes the value of each key that the play head crosses, in either direction, and then that of the key now in force.</summary>
public abstract class DiscreteTrack<TValue> : PropertyTrack<TValue>
    where TValue : struct
{
    private int _Index;

    public abstract IPropertyKey<TValue>[] PropertyKeys { get; set; }

    public override float MaxTime => PropertyKeys is [.., var last] ? last.FireTime : 0;

    protected float CurrecntTime { get; private set; }

    public IPropertyKey<TValue>? GetPreviousKey() => PropertyKeys.ElementAtOrDefault(_Index - 1);

    public IPropertyKey<TValue>? GetNextKey() => PropertyKeys.ElementAtOrDefault(_Index + 1);

    public override void Evaluate(float time)
    {
        (var previous, CurrecntTime) = (CurrecntTime, time);
        ApplyCurrentKey(evaluated: time > previous ? StepForward(previous) : time < previous ? StepBack(previous) : -1);
    }

    public override void Seek(float time)
    {
        (CurrecntTime, _Index) = (time, FindMaxIndexBeforeTime(PropertyKeys, time));
        ApplyCurrentKey(evaluated: -1);
    }

    // The array is really one of the key class, which a span of the interface, as in Utility.QuickSort, cannot cover.
    public override void SortKeys() => Array.Sort(PropertyKeys, new TrackKeyComparer<IPropertyKey<TValue>>());

    public override void GetTimeBounds(out float minTime, out float maxTime) =>
        (minTime, maxTime) = Span(PropertyKeys is [var first, ..] ? MathF.Min(0, first.FireTime) : 0, MaxTime);

    protected virtual void Execute(IPropertyKey<TValue> key) => SetValue(key.ValueKey);

    /// <returns>The last key passed, or -1.</returns>
    private int StepForward(float previous)
    {
        var (keys, evaluated) = (PropertyKeys, -1);
        for (_Index = Math.Max(_Index, 0); _Index < keys.Length && keys[_Index].FireTime <= CurrecntTime; evaluated = _Index++)
        {
            if (keys[_Index].FireTime >= previous)
                Execute(keys[_Index]);
        }

        _Index--;
        return evaluated;
    }

    /// <inheritdoc cref="StepForward"/>
    private int StepBack(float previous)
    {
        var (keys, evaluated) = (PropertyKeys, -1);
        for (_Index = Math.Min(_Index, keys.Length - 1); _Index >= 0 && keys[_Index].FireTime >= CurrecntTime; _Index--)
        {
            if (keys[_Index].FireTime < previous)
                Execute(keys[evaluated = _Index]);
        }

        return evaluated;
    }

    private void ApplyCurrentKey(int evaluated)
    {
        _Index = Math.Min(_Index, PropertyKeys.Length - 1);
        if (_Index >= 0 && _Index != evaluated)
            Execute(PropertyKeys[_Index]);
    }
}
