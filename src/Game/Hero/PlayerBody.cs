/// <summary>One of the hero's two bodies, the small or the big.</summary>
public sealed class PlayerBody : Component
{
    public PlayerAnimator Animator { get; private set; } = null!;
    public RigRenderer SkinnedMesh { get; private set; } = null!;
    public BlinkRenderer Blink { get; private set; } = null!;

    public void SetEnable(bool enable) => SkinnedMesh.Enabled = enable;

    /// <summary>Called by the throwing animation.</summary>
    public void Fire() => Player.Instance?.Fire();

    protected override void OnCreated()
    {
        Animator = new PlayerAnimator(RequireComponent<Animator>());
        SkinnedMesh = GetComponentInChildren<RigRenderer>()!;
        Blink = RequireComponent<BlinkRenderer>();
    }
}
