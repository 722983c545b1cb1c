/// <summary>Lets its object's collider pass through the hero.</summary>
public sealed class IgnoreCollisionPlayer : Component
{
    private Collider? _Collider;

    protected override void OnCreated() => _Collider = GetComponent<Collider>();

    protected override void OnEnabled() => Ignore();

    // The hero may not have been created when this was first enabled.
    protected override void OnFirstFrame() => Ignore();

    // The hero's colliders are excluded even while they are off, for an exclusion outlasts that.
    private void Ignore()
    {
        if (Player.Instance is not { } player || _Collider is null)
            return;

        if (player.GetComponent<CharacterMover>() is { } mover)
            Physics.IgnoreCollision(_Collider, mover);
        Physics.IgnoreCollision(_Collider, player.EnemyCollider);
    }
}
