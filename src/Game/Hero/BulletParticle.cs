/// <summary>A fireball's trail, which lingers after the fireball has gone.</summary>
public sealed class BulletParticle : DynamicBehaviour
{
    /// <summary>Seconds for which it lingers.</summary>
    public float DeadDelay = 3;

    private ParticleSystem _Emitter = null!;
    private TimeWatch _DeadTW;

    /// <summary>
    /// Can be called again on a trail that is already lingering: ending the countdown and disabling
    /// the component keep OnFrame from destroying it while it is carried.
    /// </summary>
    public void Attach(Transform carrier)
    {
        Transform.Parent = carrier;
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _DeadTW.End();
        Enabled = false;
        _Emitter.Clear();
        _Emitter.Emission = true;
    }

    public void Deattach()
    {
        // This stops new particles, while those already out linger without the carrier until
        // DeadDelay has passed and OnFrame destroys the object.
        _Emitter.Emission = false;
        Enabled = true;
        Transform.Parent = null;
        _DeadTW.Begin(DeadDelay);
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Emitter = RequireComponent<ParticleSystem>();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || !_DeadTW.IsEnabledAndOver)
            return;

        _DeadTW.End();
        DestroySelf();
    }
}
