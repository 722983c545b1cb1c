namespace Tavren.Framework;

/// <summary>A number that eases toward its target. A mutable value: keep it in a field that is not read-only.</summary>
public struct Smoothing
{
    private float _CurrentVelocity;
    private float _Current;

    /// <summary>Setting it also takes away the momentum.</summary>
    public float Current
    {
        readonly get => _Current;
        set => (_Current, _CurrentVelocity) = (value, default);
    }

    public float Target { get; set; }

    /// <summary>Takes one frame's step and returns the new value.</summary>
    public float Update(SmoothingParameters parameters)
    {
        if (_Current != Target && DampingStep.For(parameters) is { } step)
            _Current = step.Move(_Current, Target, ref _CurrentVelocity);
        return _Current;
    }

    public void Reset(float value) => Current = Target = value;
}
