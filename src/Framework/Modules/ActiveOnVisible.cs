namespace Tavren.Framework.Modules;

/// <summary>Keeps everything under a root asleep until a renderer on this object is seen.</summary>
public class ActiveOnVisible : StaticBehaviour
{
    public Transform? Root;

    /// <summary>Puts it to sleep again when it is out of view.</summary>
    public bool Deactive = true;

    private Sleepers? _Sleepers;
    private bool _IsActivated;

    protected override void OnCreated()
    {
        base.OnCreated();
        _Sleepers = Root is null ? null : new Sleepers(Root, this);
        EnableBehaviors(false);
    }

    protected override void OnShownOnScreen()
    {
        if (!_IsActivated)
            EnableBehaviors(true);
    }

    protected override void OnHiddenFromScreen()
    {
        if (_IsActivated && Deactive)
            EnableBehaviors(false);
    }

    private void EnableBehaviors(bool enable)
    {
        _IsActivated = enable;
        _Sleepers?.SetAwake(enable);
    }
}
