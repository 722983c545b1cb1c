/// <summary>Keeps the behaviours, colliders and body under a root asleep while the renderer on this object is out of view.</summary>
public sealed class ActiveOnVisible : Component
{
    public Transform? Root;

    /// <summary>They go to sleep again when it leaves the view.</summary>
    public bool Deactive = true;

    private StaticBehaviour[] _Behaviours = [];
    private Collider[] _Colliders = [];
    private Rigidbody? _Rigidbody;
    private bool _Activated;
    private bool _IsKinematic;
    private bool _UseGravity;

    public void EnableBehaviors(bool enable)
    {
        _Activated = enable;
        if (_Behaviours.Length == 0)
            return;

        foreach (var collider in _Colliders)
            collider.Enabled = enable;
        _Rigidbody?.IsKinematic = !enable || _IsKinematic;
        _Rigidbody?.UseGravity = enable && _UseGravity;
        foreach (var behaviour in _Behaviours)
            behaviour.Enabled = enable;
    }

    protected override void OnCreated()
    {
        if (Root is null)
            return;

        _Behaviours = Root.GetComponentsInChildren<StaticBehaviour>();
        _Colliders = Root.GetComponentsInChildren<Collider>();
        _Rigidbody = Root.GetComponentInChildren<Rigidbody>();
        (_IsKinematic, _UseGravity) = (_Rigidbody is { IsKinematic: true }, _Rigidbody is { UseGravity: true });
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
