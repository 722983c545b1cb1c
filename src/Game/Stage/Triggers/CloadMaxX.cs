/// <summary>Sets the limit of the <see cref="CameraMaxXTrigger"/> beside it to a distance from their object.</summary>
public sealed class CloadMaxX : Component
{
    public float Offset = 10;

    protected override void OnFirstFrame() => RequireComponent<CameraMaxXTrigger>().MaxX = Transform.X + Offset;
}
