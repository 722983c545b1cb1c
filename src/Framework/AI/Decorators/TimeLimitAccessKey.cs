namespace Tavren.Framework.AI;

/// <summary>A key for one holder that stays closed for a while after it is made and after every release.</summary>
public class TimeLimitAccessKey : AccessKey
{
    private const float MinInterval = 0.1f;

    private bool _Lock;
    private TimeWatch _TimeTW;

    public TimeLimitAccessKey(string accessKey, float timeInterval) : base(accessKey)
    {
        TimeInterval = Math.Max(timeInterval, MinInterval);
        _TimeTW.Begin(TimeInterval);
    }

    /// <summary>Seconds of game time.</summary>
    public float TimeInterval { get; }

    public override AccessKeyType Type => AccessKeyType.TimeLimit;

    public override bool Lock()
    {
        if (_Lock || _TimeTW.IsEnabledButNotOver)
            return false;
        _TimeTW.End();
        _Lock = true;
        return true;
    }

    public override void Unlock()
    {
        _TimeTW.Begin(TimeInterval);
        _Lock = false;
    }
}
