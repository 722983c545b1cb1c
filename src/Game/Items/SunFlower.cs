/// <summary>The flower that gives the hero fire. It stays on its box.</summary>
public sealed class SunFlower : Component, IPowerUp
{
    public GameObject? LightParticle;

    public bool IsGrabbed { get; private set; }

    public void Grab() => IsGrabbed = true;

    /// <summary>Called by the emerging animation.</summary>
    public void Light() => Effect.Spawn(LightParticle, Transform.Position + Mashroom.LightOffset);

    protected override void OnEnabled() => IsGrabbed = false;
}
