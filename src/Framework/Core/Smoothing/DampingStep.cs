namespace Tavren.Framework;

/// <summary>This frame's step of a critically damped spring that never overshoots its target.</summary>
internal readonly struct DampingStep(SmoothingParameters parameters)
{
    private const float MinSmoothTime = 0.0001f;

    private readonly float _SmoothTime = Math.Max(MinSmoothTime, parameters.SmoothTime);
    private readonly float _MaxSpeed = parameters.SmoothType == SmoothType.Damp ? float.PositiveInfinity : parameters.MaxSpeed;
    private readonly float _DeltaTime =
        Time.Delta * (parameters.SmoothType == SmoothType.DampSpeedAndTime ? parameters.DeltaTimeFactor : 1);

    /// <summary>Null while time stands still, and for a kind of smoothing that does not exist.</summary>
    public static DampingStep? For(SmoothingParameters parameters) =>
        !Maths.Approximately(Time.Scale, 0) && parameters.SmoothType is >= SmoothType.Damp and <= SmoothType.DampSpeedAndTime
            ? new DampingStep(parameters)
            : null;

    public float Move(float current, float goal, ref float velocity) =>
        Maths.SmoothDamp(current, goal, ref velocity, _SmoothTime, _MaxSpeed, _DeltaTime);

    /// <summary>Moves the vector as a whole, so that the speed limit does not bend its way.</summary>
    public Vector3 Move(Vector3 current, Vector3 goal, ref Vector3 velocity)
    {
        var change = MathHelper.ClampLength(current - goal, _MaxSpeed * _SmoothTime);
        var output = current - change + new Vector3(
            Maths.Spring(change.X, ref velocity.X, _SmoothTime, _DeltaTime),
            Maths.Spring(change.Y, ref velocity.Y, _SmoothTime, _DeltaTime),
            Maths.Spring(change.Z, ref velocity.Z, _SmoothTime, _DeltaTime));
        if (Vector3.Dot(goal - current, output - goal) <= 0)
            return output;

        velocity = Vector3.Zero;
        return goal;
    }
}
