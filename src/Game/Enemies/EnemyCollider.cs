/// <summary>An extra collider of a large enemy, which passes damage on to its owner.</summary>
public sealed class EnemyCollider : Enemy
{
    public Enemy? Owner;

    private DeadDistance? _DeadDistance;

    public override int Score => 0;

    public override void OnDamage(float damage) => Owner.OrNull()?.OnDamage(damage);

    protected override void GetReferences()
    {
        base.GetReferences();
        _DeadDistance = GetComponent<DeadDistance>();
    }

    protected override void OnPhysicsStep() => _DeadDistance?.Enabled = false;
}
