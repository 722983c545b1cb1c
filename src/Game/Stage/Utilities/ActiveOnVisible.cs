using Tavren.Framework.Modules;

/// <summary>Keeps the behaviours, colliders and body under a root asleep while the renderer on this object is out of view.</summary>
public sealed class ActiveOnVisible : Component
{
    public Transform? Root;

    /// <summary>They go to sleep again when it leaves the view.</summary>
    public bool Deactive = true;

    private Sleepers? _Sleepers;
    private bool _Activated;

    public void EnableBehaviors(bool enable)
    {
        _Activated = enable;
        _Sleepers?.SetAwake(enable);
    }

    protected override void OnCreated()
    {
        _Sleepers = Root is null ? null : new Sleepers(Root, this);
        EnableBehaviors(false);
    }

    protected override void OnShownOnScreen()
    {
        if (!_Activated)
            EnableBehaviors(true);
    }

    protected override void OnHiddenFromScreen()
    {
        if (_Activated && Deactive)
            EnableBehaviors(false);
    }
}
