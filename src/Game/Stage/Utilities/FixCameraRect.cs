/// <summary>Has the main camera fill the whole screen.</summary>
public sealed class FixCameraRect : Component
{
    protected override void OnFirstFrame() => Camera.Main?.Viewport = Rect.Unit;
}
