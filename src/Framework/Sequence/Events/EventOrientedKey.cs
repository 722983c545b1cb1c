namespace Tavren.Framework.Sequence;

/// <summary>An action on a time line: a single one is fired, a lasting one is started, updated and finished.</summary>
public abstract class EventOrientedKey : ITrackKey
{
    [Authored]
    public virtual float FireTime { get; set; }

    [Authored]
    public virtual string Comment { get; set; } = "";

    public abstract bool IsSingleExecution { get; }

    public virtual float Length => 0;

    public virtual void UpdateEvent(float time)
    {
    }

    public virtual void StartEvent()
    {
    }

    public virtual void FinishEvent()
    {
    }

    public virtual void FireEvent()
    {
    }
}
