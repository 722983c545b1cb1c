namespace Tavren.Framework.Weapons;

/// <summary>The base of markers that show where something will explode. A subclass draws them.</summary>
public abstract class ExplosionIndicator : DynamicBehaviour
{
    public float LifeTime = 4;
    public float Radius = 5;
    public bool SelfDestroy;
    public Vector3 StickOffset;
    public bool ShowOnCreate;

    private TimeWatch _LifeTimeTW;
    private Transform? _StickedTransform;

    /// <summary>How much of its time has passed, from 0 to 1.</summary>
    public float Percent => _LifeTimeTW.Percent;

    public void Show()
    {
        _LifeTimeTW.Begin(LifeTime);
        StartIndicator();
    }

    /// <summary>Follows an object until its time is over.</summary>
    public void StickTo(Transform transform) => _StickedTransform = transform;

    protected abstract void StartIndicator();

    protected abstract void EndIndicator();

    protected abstract void UpdateIndicator();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ShowOnCreate)
            Show();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (_LifeTimeTW.IsEnabledAndOver)
        {
            End();
            return;
        }

        if (_StickedTransform.Exists())
            Transform.Position = _StickedTransform.Position + StickOffset;
        UpdateIndicator();
    }

    private void End()
    {
        _LifeTimeTW.End();
        EndIndicator();
        _StickedTransform = null;
        if (SelfDestroy)
            DestroySelf();
    }
}
