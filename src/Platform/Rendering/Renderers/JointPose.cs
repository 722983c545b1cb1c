namespace Tavren.Platform;

/// <summary>How far a rig's part is from its rest pose.</summary>
internal sealed class JointPose(bool isVisible)
{
    public Vector2 Offset;
    public float Angle;
    public float Lean;
    public Vector2 Scale = Vector2.One;
    public float Alpha = 1;
    public bool IsVisible = isVisible;

    /// <summary>From the part's own space to the rig's, with all its ancestors applied.</summary>
    public Matrix3x2 ToRig { get; private set; }

    /// <summary>Its alpha with its ancestors'; 0 when any of them is hidden.</summary>
    public float Opacity { get; private set; }

    public void Solve(JointPose? parent, Vector2 restOffset)
    {
        var local = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation((Angle + Lean) * Maths.DegreesToRadians);
        local.Translation = restOffset + Offset;
        ToRig = parent is null ? local : local * parent.ToRig;
        Opacity = IsVisible ? Maths.Clamp01(Alpha) * (parent?.Opacity ?? 1) : 0;
    }
}
