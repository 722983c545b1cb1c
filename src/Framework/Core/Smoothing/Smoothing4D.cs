namespace Tavren.Framework;

/// <summary>A 4D vector whose components ease toward their targets. A mutable value: keep it in a field that is not read-only.</summary>
public struct Smoothing4D
{
    private Vector4 _CurrentVelocity;
    private Vector4 _Current;

    /// <summary>Setting it also takes away the momentum.</summary>
    public Vector4 Current
    {
        readonly get => _Current;
        set => (_Current, _CurrentVelocity) = (value, default);
    }

    public Vector4 Target { get; set; }

    /// <summary>Takes one frame's step and returns the new value.</summary>
    public Vector4 Update(SmoothingParameters parameters)
    {
        if (Vector4.DistanceSquared(_Current, Target) >= Easing.Negligible && DampingStep.For(parameters) is { } step)
        {
            _Current.X = step.Move(_Current.X, Target.X, ref _CurrentVelocity.X);
            _Current.Y = step.Move(_Current.Y, Target.Y, ref _CurrentVelocity.Y);
            _Current.Z = step.Move(_Current.Z, Target.Z, ref _CurrentVelocity.Z);
            _Current.W = step.Move(_Current.W, Target.W, ref _CurrentVelocity.W);
        }
        return _Current;
    }

    public void Reset(Vector4 value) => Current = Target = value;
}
