namespace Tavren.Framework.AI;

/// <summary>A key that a limited number of holders can have at once.</summary>
public class CounterLimitAccessKey(string accessKey, int maxAccessCount) : AccessKey(accessKey)
{
    private int _CurrentAccess;

    public int MaxAccessCount { get; } = Math.Max(maxAccessCount, 1);

    public override AccessKeyType Type => AccessKeyType.CounterLimit;

    public override bool Lock()
    {
        if (_CurrentAccess >= MaxAccessCount)
            return false;
        _CurrentAccess++;
        return true;
    }

    public override void Unlock() => _CurrentAccess = Math.Max(_CurrentAccess - 1, 0);
}
