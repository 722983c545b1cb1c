// What has the same effect from every side: items, hazards, and enemies while he has the star.
public sealed partial class Player
{
    private const float ScoreLabelLift = 0.5f;
    private const float ScoreParticleLead = 0.1f;

    /// <summary>Returns false for anything whose effect depends on the side.</summary>
    private bool TouchSpecial(Collider other, Vector3 point)
    {
        switch (other.Tag)
        {
            // Without the star an enemy falls through to default, and the false leaves the caller
            // to judge it by side.
            case GameTags.Enemy when _StarInvincible:
                KillByStar(other.GetComponent<Enemy>());
                return true;
            case GameTags.Damage:
                OnDamage();
                return true;
            case GameTags.PowerUp:
                TakePowerUp(other.GameObject, point);
                return true;
            case GameTags.Star:
                TakeStar(other.GetComponent<Star>(), point);
                return true;
            case GameTags.Coin:
                other.GetComponent<Coin>()?.AddCoinToScore();
                return true;
            default:
                return false;
        }
    }

    private void KillByStar(Enemy? enemy)
    {
        // This comes before the check, so touching an enemy that is dead or missing resets the
        // combo as well.
        ResetCombo();
        if (enemy is not { IsDead: false, EnablePlayer: true })
            return;

        enemy.OnDie(1);
        ShowHit(enemy);
    }

    private void TakePowerUp(GameObject powerUp, Vector3 point)
    {
        var item = powerUp.GetComponent<IPowerUp>();
        // A null item does not match this pattern. An object without an IPowerUp therefore skips
        // both rewards below, yet still sets off the particle and is destroyed.
        if (item is { IsGrabbed: true })
            return;

        item?.Grab();
        if (item is Mashroom { ExtraLife: true })
        {
            SaveGameManager.AddLife();
            SpawnScoreParticle(point);
        }
        else if (item is not null)
        {
            Grow(point);
        }

        ActivatePowerUpParticle();
        Cache.DestroyCache(powerUp);
    }

    private void Grow(Vector3 point)
    {
        // BigFire is where growth stops, since Size + 1 is never taken from it; a score particle
        // stands in for the change. The points and the sound follow in both cases.
        if (Size == PlayerSize.BigFire)
            SpawnScoreParticle(point);
        else
            SetSize(Size + 1, fast: false);
        Earn(ScoreValues.PowerUp);
        PlayerSounds.PlayGrow();
    }

    private void TakeStar(Star? star, Vector3 point)
    {
        // The pattern fails for null as well as for a star already grabbed, so a second contact
        // earns nothing and does not restart the invincibility.
        if (star is not { IsGrabbed: false })
            return;

        star.Grab();
        StarInvincible(star.InvincibleTime);
        Cache.DestroyCache(star.GameObject);
        Earn(ScoreValues.Star);
        SpawnScoreParticle(point);
        ActivatePowerUpParticle();
    }

    private void Earn(int points)
    {
        SaveGameManager.AddScore(points);
        ScoreHud.ShowScore(Transform.Position, points, ScoreLabelLift);
    }

    private void SpawnScoreParticle(Vector3 point) => Effect.Spawn(ScoreParticle, point + Vector3.Back * ScoreParticleLead);

    private void ActivatePowerUpParticle()
    {
        // Activating an object that is already active does nothing, so it is switched off first to
        // make the effect start again on each pickup.
        PowerUpParticle.GameObject.SetActive(false);
        PowerUpParticle.GameObject.SetActive(true);
    }
}
