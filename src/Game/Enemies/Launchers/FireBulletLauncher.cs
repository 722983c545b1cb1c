/// <summary>Sends the boss's fire ahead of him, down the hall.</summary>
public sealed class FireBulletLauncher : BaseSkyLauncher
{
    public float BulletSpeed = 2;
    public float BulletLifeTime = 5;

    protected override void Initialize(GameObject spawned)
    {
        var fire = spawned.RequireComponent<FireBullet>();
        (fire.ExplodeOnExpire, fire.ExplodeOnCollision, fire.LifeTime) = (false, false, BulletLifeTime);
        fire.Move(Vector3.Left, spawned.Transform.Position, BulletSpeed);
    }
}
