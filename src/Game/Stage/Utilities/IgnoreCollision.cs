/// <summary>Lets its object's collider pass through some others.</summary>
public sealed class IgnoreCollision : StaticBehaviour
{
    public Collider?[] Ignores = [];

    protected override void OnEnabled()
    {
        if (GetComponent<Collider>() is { Enabled: true } own)
        {
            foreach (var other in Ignores)
            {
                if (other is { IsActiveAndEnabled: true })
                    Physics.IgnoreCollision(own, other);
            }
        }

        base.OnEnabled();
    }
}
