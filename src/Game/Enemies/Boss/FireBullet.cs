/// <summary>The boss's fire, which flies straight. It is its object's tag that hurts the hero.</summary>
public sealed class FireBullet : DynamicBehaviour
{
    public GameObject? ExplosionTemplate;
    public float LifeTime = 3;

    /// <summary>Whether its end, however it comes, shows the explosion.</summary>
    public bool ExplodeOnExpire = true;

    /// <summary>Whether the ground stops it. Walls and boxes always do.</summary>
    public bool ExplodeOnCollision = true;

    private Vector3 _Velocity;
    private TimeWatch _LifeTimeTW;

    public bool IsExploded { get; private set; }

    public void Move(Vector3 direction, Vector3 position, float speed)
    {
        _Velocity = direction * speed;
        _LifeTimeTW.Begin(LifeTime);
        IsExploded = false;
        Transform.Position = position;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (_LifeTimeTW.IsEnabledAndOver)
            Explode();
        Transform.Position += _Velocity * Time.Delta;
    }

    protected override void OnContact(Contact contact)
    {
        var tag = contact.Collider.Tag;
        if (!IsExploded && (tag is GameTags.Wall or GameTags.QBox || (tag == GameTags.Ground && ExplodeOnCollision)))
            Explode();
    }

    private void Explode()
    {
        if (ExplodeOnExpire)
            Effect.Spawn(ExplosionTemplate, Transform.Position);
        _LifeTimeTW.End();
        IsExploded = true;
        DestroySelf();
    }
}
