namespace Tavren.Platform;

/// <summary>The limbs that an animator can be given a <see cref="PoseGoal"/> for.</summary>
public enum Limb
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
