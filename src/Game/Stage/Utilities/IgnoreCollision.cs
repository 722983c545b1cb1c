/// <summary>Lets its object's collider pass through some others.</summary>
public sealed class IgnoreCollision : StaticBehaviour
{
    public Collider?[] Ignores = [];

    private Collider? _Collider;

    protected override void GetReferences()
    {
        base.GetReferences();
        _Collider = GetComponent<Collider>();
    }

    protected override void OnEnabled()
    {
        if (_Collider is { Enabled: true } own)
        {
            foreach (var other in Ignores)
            {
                // Both colliders must be enabled at this moment. A pair skipped here is not tried
                // again until this component is next enabled.
                if (other is { IsActiveAndEnabled: true })
                    Physics.IgnoreCollision(own, other);
            }
        }

        base.OnEnabled();
    }
}
