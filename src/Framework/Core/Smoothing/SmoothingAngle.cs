namespace Tavren.Framework;

/// <summary>
/// An angle in degrees that eases toward its target by the shorter way. A mutable value: keep it in a field that is not read-only.
/// </summary>
public struct SmoothingAngle
{
    private float _CurrentAngleVelocity;
    private float _CurrentAngle;

    /// <summary>Setting it also takes away the momentum.</summary>
    public float CurrentAngle
    {
        readonly get => _CurrentAngle;
        set => (_CurrentAngle, _CurrentAngleVelocity) = (value, default);
    }

    public float TargetAngle { get; set; }

    /// <summary>Takes one frame's step and returns the new value.</summary>
    public float Update(SmoothingParameters parameters)
    {
        if (_CurrentAngle != TargetAngle && DampingStep.For(parameters) is { } step)
            _CurrentAngle = step.Move(_CurrentAngle, Maths.LerpAngle(_CurrentAngle, TargetAngle, 1), ref _CurrentAngleVelocity);
        return _CurrentAngle;
    }

    public void Reset(float value) => CurrentAngle = TargetAngle = value;
}
