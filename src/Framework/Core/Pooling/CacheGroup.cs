namespace Tavren.Framework.Managers;

/// <summary>The pools of a scene: it fills them when the scene starts and trims them at an interval.</summary>
public class CacheGroup : DynamicBehaviour
{
    public bool InitializeOnAwake = true;

    /// <summary>Hang the copies under this object when they are made and when they return.</summary>
    public bool MakeAsChild = true;

    /// <summary>Seconds of game time between trims; 0 or less for none.</summary>
    public float CleanInterval = 60;

    public CacheObject?[] Caches = [];

    private TimeWatch _CleanTW;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (InitializeOnAwake)
        {
            foreach (var pool in Caches)
                pool?.Initialize(this);
        }
        Enabled = CleanInterval > 0;
    }

    protected override void OnFrame()
    {
        if (CleanInterval > 0 && !_CleanTW.IsEnabled)
        {
            _CleanTW.Begin(CleanInterval);
        }
        else if (_CleanTW.IsEnabledAndOver)
        {
            foreach (var pool in Caches)
                pool?.Clean();
            _CleanTW.End();
        }
        base.OnFrame();
    }

    protected override void OnDestroyed()
    {
        foreach (var pool in Caches)
            pool?.Destroy();
        base.OnDestroyed();
    }
}
