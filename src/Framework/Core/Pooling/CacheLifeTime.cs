namespace Tavren.Framework.Managers;

/// <summary>Returns its object to the pool a while after each activation.</summary>
public class CacheLifeTime : DynamicBehaviour
{
    private const float VisibleRetryTime = 0.5f;

    /// <summary>Seconds of game time.</summary>
    public float LifeTime = 5;

    /// <summary>Wait until the object is off the screen as well.</summary>
    public bool CacheInvisible;

    private TimeWatch _LifeTimeTW;
    private Renderer? _Renderer;

    protected override void GetReferences()
    {
        base.GetReferences();
        _Renderer = GetComponentInChildren<Renderer>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _LifeTimeTW.Begin(LifeTime);
    }

    protected override void OnFrame()
    {
        if (!_LifeTimeTW.IsEnabledAndOver)
            return;

        if (CacheInvisible && _Renderer.Exists() && _Renderer.IsVisible)
            _LifeTimeTW.Begin(VisibleRetryTime);
        else
            Cache.DestroyCache(GameObject);
        base.OnFrame();
    }
}
