using System.Collections;
using Tavren.Framework;

namespace Tavren.ServerControl;

/// <summary>Starts a component's attempts on a timer, one at a time.</summary>
internal sealed class DownloadSchedule
{
    private TimeWatch _RetryTW;

    /// <summary>An attempt is running.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Holds back the next attempt, though not a running one.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The timer is running.</summary>
    public bool IsWaiting => _RetryTW.IsEnabledButNotOver;

    public bool IsDue => _RetryTW.IsEnabledAndOver && !IsStopped && !IsBusy;

    /// <summary>Set by an attempt that leaves nothing to try again.</summary>
    public bool IsComplete { get; set; }

    /// <summary>Allows attempts, and plans one in some seconds of game time unless one is running.</summary>
    public void StartIn(float seconds)
    {
        IsStopped = false;
        if (!IsBusy)
            _RetryTW.Begin(seconds);
    }

    /// <summary>Runs an attempt, and plans the next in seconds of real time unless it completes. One that throws has not.</summary>
    public IEnumerator Run(IEnumerator attempt, float retryInterval)
    {
        _RetryTW.End();
        (IsBusy, IsComplete) = (true, false);
        try
        {
            yield return attempt;
        }
        finally
        {
            IsBusy = false;
            if (!IsComplete)
                _RetryTW.Begin(retryInterval, useRealTime: true);
        }
    }
}
