/// <summary>A backdrop that stands a share of the way from its own start to the camera.</summary>
public sealed class Background2 : DynamicBehaviour
{
    /// <summary>1 stays with the camera, 0 with the ground.</summary>
    public float DistanceFactor = 1;

    private float _StartPos;

    protected override void OnCreated()
    {
        base.OnCreated();
        _StartPos = Transform.X;
    }

    protected override void OnLateFrame()
    {
        if (!Global.IsGamePaused && Camera.Main is { } camera)
            Transform.X = _StartPos + (camera.Transform.X - _StartPos) * DistanceFactor;
    }
}
