namespace Tavren.Platform;

/// <summary>A small seeded generator (SplitMix64) whose sequence is the same on every machine and runtime.</summary>
public sealed class RandomSource(ulong seed)
{
    private ulong _State = seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public void Reseed(ulong newSeed) => _State = newSeed;

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The top is excluded; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>Any one of the items; the default when there are none.</summary>
    public T? Pick<T>(T[] items) => items.Length > 0 ? items[Range(0, items.Length)] : default;

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    public ulong Next()
    {
        var bits = _State += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
