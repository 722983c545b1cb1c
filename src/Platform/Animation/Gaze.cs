namespace Tavren.Platform;

/// <summary>
/// What a creature should look at, and with how much of itself; like a <see cref="PoseGoal"/>, it is for <c>OnPoseSolve</c>.
/// </summary>
public readonly record struct Gaze(Vector3 Position, float Weight, float BodyWeight, float HeadWeight, float EyesWeight, float ClampWeight);
