/// <summary>The root object of every scene of the game.</summary>
public sealed class GlobalSettings : Global
{
    private const float HitParticleLead = 0.5f;

    public GameObject? HitParticle;

    /// <summary>Below this height things have fallen out of the present room.</summary>
    public float DeadHeight = -2;

    public static GlobalSettings? MyInstance => Instance as GlobalSettings;

    public void SpawnHitParticle(Vector3 position) => Effect.Spawn(HitParticle, position + Vector3.Back * HitParticleLead);

    protected override void OnCreated()
    {
        base.OnCreated();
        GameInput.DisableMove = GameInput.DisableJump = GameInput.ForceRight = false;
        Audio.Volume = PrefsData.Volume;
    }

    protected override void OnDestroyed()
    {
        SaveGameManager.Null();
        base.OnDestroyed();
    }
}
