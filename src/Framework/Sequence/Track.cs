namespace Tavren.Framework.Sequence;

/// <summary>Brings one part of the scene into the state that belongs to a time of its <see cref="Matinee"/>.</summary>
public abstract class Track : StaticBehaviour
{
    internal const float ShortestSpan = 0.1f;

    /// <summary>Kept for an editing tool, like <see cref="IsEditingCurves"/>.</summary>
    public Color Color = Color.White.Faded(0.1f);

    public bool IsEditingCurves;

    public abstract TrackType Type { get; }

    /// <summary>When its content ends.</summary>
    public abstract float MaxTime { get; }

    /// <summary>The last of some sorted keys that is at or before a time; -1 when there is none.</summary>
    public static int FindMaxIndexBeforeTime(IReadOnlyList<ITrackKey>? keys, float time)
    {
        var (reached, unreached) = (-1, keys?.Count ?? 0);
        while (unreached - reached > 1)
        {
            var middle = (reached + unreached) / 2;
            (reached, unreached) = time >= keys![middle].FireTime ? (middle, unreached) : (reached, middle);
        }

        return reached;
    }

    /// <summary>Plays on to a time, reacting to what the play head has crossed.</summary>
    public abstract void Evaluate(float time);

    /// <summary>Jumps to a time without firing what lies between.</summary>
    public abstract void Seek(float time);

    public abstract void SortKeys();

    public virtual void Pause()
    {
    }

    public virtual void Resume()
    {
    }

    public abstract void Stop();

    /// <summary>Undoes what it has done to the scene, where it can.</summary>
    public virtual void Rollback()
    {
    }

    public abstract void GetTimeBounds(out float minTime, out float maxTime);

    protected static (float Min, float Max) Span(float min, float max) => (min, MathF.Max(max, min + ShortestSpan));

    protected override void OnCreated()
    {
        base.OnCreated();
        SortKeys();
    }
}
