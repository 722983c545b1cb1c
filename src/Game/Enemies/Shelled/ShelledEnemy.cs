/// <summary>
/// An enemy that lives as a series of objects: a flier makes way for a walker, a walker for a shell, and any of them for a corpse.
/// </summary>
public abstract class ShelledEnemy : Enemy
{
    /// <summary>The corpse, which carries a <see cref="Kill"/>.</summary>
    public GameObject? DeadTemplate;

    public override void OnDie(int scoreFactor)
    {
        if (IsDead)
            return;

        base.OnDie(scoreFactor);

        // As every dead enemy, the corpse falls in front of the level: at the enemy's own depth it would sink out of sight in the ground.
        Effect.Spawn(DeadTemplate, Transform.Position with { Z = DeadDepth })?.RequireComponent<Kill>().Die();
        DestroySelf();
    }

    /// <summary>Puts its next form in its place. That one's first frame turns it away from <paramref name="facing"/>.</summary>
    protected T SpawnSuccessor<T>(GameObject template, float facing)
        where T : Enemy
    {
        Collider?.Enabled = false;
        var successor = Cache.Spawn(template, Transform.Position, Transform.Rotation).RequireComponent<T>();
        successor.SetFaceDirection(facing, fast: true);
        return successor;
    }
}
