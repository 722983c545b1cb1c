// The small moves that the kinds are built from.
public abstract partial class Enemy
{
    /// <summary>It is alive, and the game is not paused.</summary>
    protected bool IsActing => !IsDead && !Global.IsGamePaused;

    protected Vector3 Heading => Vector3.Right * FaceDirectionX;

    /// <summary>The facing that turns its back on the hero.</summary>
    protected float AwayFromHero => Player.Instance?.Transform.X < Transform.X ? 1 : -1;

    protected bool IsHeroBehind => (Player.Instance?.Transform.X - Transform.X) * FaceDirectionX < 0;

    /// <summary>From now on its collider and the other do not meet.</summary>
    public void PassThrough(Collider? other)
    {
        if (Collider is not null && other is not null)
            Physics.IgnoreCollision(Collider, other);
    }

    protected void PassThroughEnemy(Contact contact)
    {
        if (contact.Collider is { Tag: GameTags.Enemy, IsActiveAndEnabled: true })
            PassThrough(contact.Collider);
    }

    protected void Advance(float speed) => Transform.X += FaceDirectionX * speed * Time.Delta;

    protected void LeavePhysics()
    {
        Collider?.Enabled = false;
        _Rigidbody?.IsKinematic = true;
    }

    /// <summary>Dies without falling, and stays until its <see cref="DelayDead"/> removes it.</summary>
    /// <returns>False when it was dead already.</returns>
    protected bool DieInPlace()
    {
        if (IsDead)
            return false;

        IsDead = true;
        LeavePhysics();
        GetComponent<DelayDead>()?.Die();
        Award(Score);
        return true;
    }
}
