namespace Tavren.Platform;

/// <summary>Where a limb should be. Rigs are flat and have no solver, so it is for a component's <c>OnPoseSolve</c> to act on.</summary>
public sealed class PoseGoal
{
    public Vector3 Position { get; set; }

    public float PositionWeight { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public float RotationWeight { get; set; }
}
