namespace Tavren.ServerControl;

/// <summary>A source of full-screen adverts. It answers <see cref="Load"/> and <see cref="Show"/> through its events.</summary>
public abstract class InterstitialService(int priority)
{
    public event Action<InterstitialService, InterstitialError, string>? LoadFailed;

    public event Action<InterstitialService>? LoadSuccess;

    /// <summary>The flag tells whether the viewer has earned a reward.</summary>
    public event Action<InterstitialService, bool>? ShowCompleted;

    public event Action<InterstitialService>? ShowUncompleted;

    public event Action<InterstitialService, InterstitialError, string>? ShowFailed;

    public abstract string Name { get; }

    public abstract bool IsVideoAvailable { get; }

    /// <summary>Its adverts count against a zone's daily cap.</summary>
    public virtual bool DailyLimited => true;

    /// <summary>Below 0 the service is not used.</summary>
    public float Priority { get; set; } = priority;

    /// <summary>It is asked to load ahead of any request.</summary>
    public bool CacheEnable { get; set; }

    public bool IsInitialized { get; private set; }

    public virtual void Initialize() => IsInitialized = true;

    public virtual void SetZone(string zoneName)
    {
    }

    public abstract void Load();

    public abstract void Show();

    protected virtual void OnLoadFailed(InterstitialError error, string message)
    {
        LoadFailed?.Invoke(this, error, message);
        Log.Info($"Load Failed {error}: {message}");
    }

    protected virtual void OnLoadSuccess() => LoadSuccess?.Invoke(this);

    protected virtual void OnShowCompleted(bool rewarded) => ShowCompleted?.Invoke(this, rewarded);

    protected virtual void OnShowUncompleted() => ShowUncompleted?.Invoke(this);

    protected virtual void OnShowFailed(InterstitialError error, string message) => ShowFailed?.Invoke(this, error, message);
}
