/// <summary>Stops the camera where the right edge of its view meets a limit.</summary>
public sealed class CameraMaxXTrigger : Trigger
{
    /// <summary>The limit. When negative, the camera stops <see cref="SelfOffset"/> beyond this trigger.</summary>
    public float MaxX;
    public float SelfOffset;

    protected override bool OnEnter(Collider other)
    {
        if (PlayerCamera.Instance is { } camera)
            camera.MaxX = MaxX - camera.FrustumHalfWidth;
        return true;
    }

    protected override void OnFirstFrame()
    {
        if (MaxX < 0 && PlayerCamera.Instance is { } camera)
            MaxX = Transform.X + SelfOffset + camera.FrustumHalfWidth;
    }
}
