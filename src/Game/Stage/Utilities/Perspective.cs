/// <summary>Gives materials the projection that its camera would have in perspective.</summary>
public sealed class Perspective : Component
{
    private const string ProjectionParameter = "_Projection";

    public PerspectiveData? Data;

    private Camera _Camera = null!;

    protected override void OnCreated() => _Camera = RequireComponent<Camera>();

    protected override void OnBeforeCull()
    {
        if (Data is not { Materials.Length: > 0 })
            return;

        // Built anew at each cull, so a changed field of view, aspect or clip distance reaches the
        // materials. The angle is converted from degrees, so 60 becomes about 1.047 radians.
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            _Camera.FieldOfView * Maths.DegreesToRadians, _Camera.Aspect, _Camera.NearClip, _Camera.FarClip);
        foreach (var material in Data.Materials)
            material?.SetMatrix(ProjectionParameter, projection);
    }
}
