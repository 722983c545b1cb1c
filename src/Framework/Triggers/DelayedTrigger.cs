namespace Tavren.Framework.Triggers;

/// <summary>
/// A trigger that acts some game time after it was entered, in a frame at the earliest, and also while the game is paused.
/// </summary>
public abstract class DelayedTrigger : Trigger
{
    public float Delay;

    private TimeWatch _DelayTW;

    protected override bool OnEnter(Collider other)
    {
        _DelayTW.Begin(Delay);
        return true;
    }

    protected override void OnFrame()
    {
        if (!_DelayTW.IsEnabledAndOver)
            return;
        _DelayTW.End();
        OnDelayOver();
    }

    protected abstract void OnDelayOver();
}
