/// <summary>Gives materials the projection that its camera would have in perspective.</summary>
public sealed class Perspective : Component
{
    private const string ProjectionParameter = "_Projection";

    public PerspectiveData? Data;

    protected override void OnBeforeCull()
    {
        var camera = RequireComponent<Camera>();
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            camera.FieldOfView * Maths.DegreesToRadians, camera.Aspect, camera.NearClip, camera.FarClip);
        foreach (var material in Data?.Materials ?? [])
            material?.SetMatrix(ProjectionParameter, projection);
    }
}
