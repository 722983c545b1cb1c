namespace Tavren.Framework;

/// <summary>Raises named events at set times of game time, once or in a loop. It stands still while the game is paused.</summary>
public class EventSequence : DynamicBehaviour
{
    public TimeEvent[] TimeEvents = [];

    /// <summary>Start over after the last event, whose time is then the period.</summary>
    public bool Loop;

    private float _ElapsedTime;
    private int _Index;

    public event SequenceEventHandler? Event;

    public bool Finished { get; private set; }

    public void Reset()
    {
        Finished = false;
        _ElapsedTime = 0;
        _Index = 0;
    }

    /// <summary>Jumps to a time, passing events without raising them. Events that have fired do not come again.</summary>
    public void Seek(float time)
    {
        _ElapsedTime = time;
        if (_Index >= TimeEvents.Length)
            return;

        while (IsNextEventDue)
            _Index++;
        if (_Index == TimeEvents.Length)
            EndPass();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Utility.QuickSort(TimeEvents, new TimeEventComparer());
        Reset();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || TimeEvents.Length == 0)
            return;
        Finished &= !Loop;
        if (Finished)
            return;

        _ElapsedTime += Time.Delta;
        for (; IsNextEventDue; _Index++)
            OnEvent(_Index);
        if (_Index >= TimeEvents.Length)
            EndPass();
        base.OnFrame();
    }

    protected virtual void OnEvent(int index) => Event?.Invoke(this, new SequenceEventArgs(TimeEvents[index], index));

    private bool IsNextEventDue => _Index < TimeEvents.Length && TimeEvents[_Index].Time <= _ElapsedTime;

    private void EndPass()
    {
        Finished = !Loop;
        if (!Loop)
            return;
        _Index = 0;
        _ElapsedTime -= TimeEvents[^1].Time;
    }
}
