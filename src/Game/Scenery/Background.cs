/// <summary>A backdrop that follows a share of the camera's movement.</summary>
public sealed class Background : DynamicBehaviour
{
    /// <summary>1 stays with the camera, 0 with the ground.</summary>
    public float Speed = 1;

    private float _PreCameraX;
    private float _Move;

    /// <summary>Announces a jump of the camera, which the backdrop follows in full so that it cannot be seen.</summary>
    public void Move(float value) => _Move = value;

    /// <summary>Forgets how the camera has moved so far.</summary>
    public void Remap() => _PreCameraX = Camera.Main?.Transform.X ?? _PreCameraX;

    protected override void OnEnabled()
    {
        Remap();
        base.OnEnabled();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Remap();
    }

    protected override void OnLateFrame()
    {
        if (Global.IsGamePaused || Camera.Main?.Transform.X is not { } cameraX)
            return;

        Transform.X += (cameraX - _PreCameraX - _Move) * Speed + _Move;
        (_PreCameraX, _Move) = (cameraX, 0);
    }
}
