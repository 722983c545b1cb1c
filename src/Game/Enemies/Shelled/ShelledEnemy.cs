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
        Effect.Spawn(DeadTemplate, Transform.Position)?.RequireComponent<Kill>().Die();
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
