namespace Tavren.Framework.Sequence;

/// <summary>A track of actions, each fired whenever the play head crosses it going forward.</summary>
public abstract class EventOrientedTrack : Track
{
    public EventOrientedKey[] Keys = [];

    /// <summary>The lasting keys that have started and not yet finished.</summary>
    private readonly List<EventOrientedKey> _UpdatingKeys = [];

    /// <summary>Whether an editing tool's preview should fire the keys.</summary>
    public virtual bool ExecuteInEditMode => true;

    public override float MaxTime => Keys is [.., var last] ? last.FireTime : 0;

    protected float CurrecntTime { get; private set; }

    protected float PreviousTime { get; private set; }

    protected float DeltaTime { get; private set; }

    /// <summary>Where the forward scan stands; after a seek, the last key at or before the play head.</summary>
    protected int Index { get; private set; }

    public override void Evaluate(float time)
    {
        MoveTo(time);
        if (DeltaTime > 0)
        {
            FireCrossedKeys();
            UpdateLastingKeys();
            return;
        }

        Index = Math.Min(Index, Keys.Length - 1);
        while (Index >= 0 && Keys[Index].FireTime >= time)
            Index--;
    }

    public override void Seek(float time)
    {
        MoveTo(time);
        Index = FindMaxIndexBeforeTime(Keys, time);
        _UpdatingKeys.Clear();
    }

    /// <summary>Empty slots are dropped too.</summary>
    public override void SortKeys()
    {
        Keys = [.. Keys.OfType<EventOrientedKey>()];
        Utility.QuickSort(Keys, new TrackKeyComparer<EventOrientedKey>());
    }

    public override void Stop() => PreviousTime = CurrecntTime;

    public override void GetTimeBounds(out float minTime, out float maxTime) => (minTime, maxTime) = Keys is [.., var last]
        ? Span(MathF.Min(0, Keys[0].FireTime), last.FireTime + MathF.Max(last.Length, ShortestSpan))
        : Span(0, 0);

    /// <summary>Hands a key what it acts on, just before it fires.</summary>
    protected virtual void InitializeEvent(EventOrientedKey key)
    {
    }

    private void MoveTo(float time) => (PreviousTime, CurrecntTime, DeltaTime) = (CurrecntTime, time, time - CurrecntTime);

    private void FireCrossedKeys()
    {
        // The index moves on first, so that a key that throws is not fired again in every frame.
        for (Index = Math.Max(Index, 0); Index < Keys.Length && Keys[Index].FireTime <= CurrecntTime;)
        {
            var key = Keys[Index++];
            if (key.FireTime >= PreviousTime)
                Fire(key);
        }
    }

    private void Fire(EventOrientedKey key)
    {
        InitializeEvent(key);
        if (key.IsSingleExecution)
        {
            key.FireEvent();
            return;
        }

        key.StartEvent();
        _UpdatingKeys.Add(key);
    }

    private void UpdateLastingKeys()
    {
        for (var i = 0; i < _UpdatingKeys.Count; i++)
        {
            var key = _UpdatingKeys[i];
            if (CurrecntTime >= key.FireTime + key.Length)
            {
                _UpdatingKeys.RemoveAt(i--);
                key.FinishEvent();
            }
            else if (CurrecntTime > key.FireTime)
            {
                key.UpdateEvent(CurrecntTime);
            }
        }
    }
}
