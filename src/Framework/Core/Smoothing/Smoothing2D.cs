namespace Tavren.Framework;

/// <summary>A 2D vector whose components ease toward their targets. A mutable value: keep it in a field that is not read-only.</summary>
public struct Smoothing2D
{
    private Vector2 _CurrentVelocity;
    private Vector2 _Current;

    /// <summary>Setting it also takes away the momentum.</summary>
    public Vector2 Current
    {
        readonly get => _Current;
        set => (_Current, _CurrentVelocity) = (value, default);
    }

    public Vector2 Target { get; set; }

    /// <summary>Takes one frame's step and returns the new value.</summary>
    public Vector2 Update(SmoothingParameters parameters)
    {
        if (Vector2.DistanceSquared(_Current, Target) >= Easing.Negligible && DampingStep.For(parameters) is { } step)
        {
            _Current.X = step.Move(_Current.X, Target.X, ref _CurrentVelocity.X);
            _Current.Y = step.Move(_Current.Y, Target.Y, ref _CurrentVelocity.Y);
        }
        return _Current;
    }

    public void Reset(Vector2 value) => Current = Target = value;
}
