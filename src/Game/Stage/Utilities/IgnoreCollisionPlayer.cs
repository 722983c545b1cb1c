/// <summary>Lets its object's collider pass through the hero.</summary>
public sealed class IgnoreCollisionPlayer : Component
{
    protected override void OnEnabled() => Ignore();

    // The hero may not have been created when this was first enabled.
    protected override void OnFirstFrame() => Ignore();

    private void Ignore()
    {
        if (Player.Instance is not { } player || GetComponent<Collider>() is not { } own)
            return;

        Physics.IgnoreCollision(own, player.RequireComponent<CharacterMover>());
        Physics.IgnoreCollision(own, player.EnemyCollider);
    }
}
