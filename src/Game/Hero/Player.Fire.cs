// His fireballs.
public sealed partial class Player
{
    private const float HighestThrow = 14;

    public GameObject BulletTemplate = null!;
    public Transform FireSpawnPoint = null!;
    public float FireInterval = 0.1f;

    private readonly Bullet?[] _ActiveBullets = new Bullet?[2];
    private TimeWatch _FireTW;

    public bool CanFire => Size == PlayerSize.BigFire && _FireTW.IsOver && FreeBulletSlot() >= 0;

    /// <summary>Lets go of a fireball. The throwing animation calls it at the right moment.</summary>
    public void Fire()
    {
        var slot = FreeBulletSlot();
        if (Transform.Y > HighestThrow || !_FireTW.IsOver || slot < 0)
            return;
        if (Cache.Spawn(BulletTemplate, FireSpawnPoint.Position, Quaternion.Identity)?.GetComponent<Bullet>() is not { } bullet)
            return;

        _ActiveBullets[slot] = bullet;
        bullet.Go();
        bullet.SetDirection(_Facing.Target);
        _FireTW.Begin(FireInterval);
        PlayerSounds.PlayFire();
    }

    /// <summary>Forgets ended fireballs first, since the pool may hand the same ones out again.</summary>
    private int FreeBulletSlot()
    {
        foreach (ref var bullet in _ActiveBullets.AsSpan())
        {
            if (bullet is { IsExploded: true })
                bullet = null;
        }

        return Array.IndexOf(_ActiveBullets, null);
    }
}
