/// <summary>Stops the camera where the left edge of its view meets a limit.</summary>
public sealed class BridgeTrigger : XTrigger
{
    public float MaxX;

    protected override void OnEnter() => PlayerCamera.Instance?.MaxX = MaxX + PlayerCamera.Instance.FrustumHalfWidth;
}
