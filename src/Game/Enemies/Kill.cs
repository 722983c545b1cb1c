/// <summary>
/// Flips a dead enemy over and lets it fall out of the level, away from the hero. Its object needs a <see cref="GravityMover"/>.
/// </summary>
public sealed class Kill : DynamicBehaviour
{
    private const float ShortestStay = 1;

    /// <summary>Degrees added to the object's angles at its death.</summary>
    public Vector3 Rotation = new(0, 0, 180);
    public Vector3 Offset;

    private Renderer? _Renderer;
    private TimeWatch _DelayTW;
    private bool _Sound = true;

    public void DisableSound() => _Sound = false;

    public void Die()
    {
        Enabled = true;
        _DelayTW.Begin(ShortestStay);
        _Rigidbody?.IsKinematic = true;
        GetComponent<Collider>()?.Enabled = false;
        Transform.Position += Offset;
        Transform.EulerAngles += Rotation;

        var mover = RequireComponent<GravityMover>();
        mover.Move();
        mover.MoveDirection.X = Player.Instance?.Transform.X < Transform.X ? 1 : -1;
        if (_Sound)
            PlayerSounds.PlayKillEnemy();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _Renderer = GetComponentInChildren<Renderer>();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (!_DelayTW.IsEnabled)
            Enabled = false;
        else if (_DelayTW.IsOver && _Renderer is not { IsVisible: true })
            DestroySelf();
    }
}
