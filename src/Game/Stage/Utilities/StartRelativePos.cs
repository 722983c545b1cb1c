/// <summary>Starts its object at a distance from an edge of a view that is centred on x 0.</summary>
public sealed class StartRelativePos : Component
{
    public bool Right = true;
    public float Offset = 3;

    protected override void OnFirstFrame()
    {
        if (PlayerCamera.Instance is { } camera)
            Transform.X = (camera.FrustumHalfWidth - Offset) * (Right ? 1 : -1);
    }
}
