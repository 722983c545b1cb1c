namespace Tavren.Framework;

/// <summary>A 3D vector that eases toward its target. A mutable value: keep it in a field that is not read-only.</summary>
public struct Smoothing3D
{
    private Vector3 _CurrentVelocity;
    private Vector3 _Current;

    /// <summary>Setting it also takes away the momentum.</summary>
    public Vector3 Current
    {
        readonly get => _Current;
        set => (_Current, _CurrentVelocity) = (value, default);
    }

    public Vector3 Target { get; set; }

    /// <summary>Takes one frame's step and returns the new value.</summary>
    public Vector3 Update(SmoothingParameters parameters)
    {
        if (Vector3.DistanceSquared(_Current, Target) >= Easing.Negligible && DampingStep.For(parameters) is { } step)
            _Current = step.Move(_Current, Target, ref _CurrentVelocity);
        return _Current;
    }

    public void Reset(Vector3 value) => Current = Target = value;
}
