namespace Tavren.Framework;

/// <summary>A number that moves toward its target at a constant speed.</summary>
public struct LinearSmoothing
{
    public float Value { get; set; }
    public float Target { get; set; }

    /// <param name="speed">Units a second of game time.</param>
    public float Update(float speed)
    {
        var step = Time.Delta * speed;
        if (Value != Target)
            Value = Value < Target ? Math.Min(Value + step, Target) : Math.Max(Value - step, Target);
        return Value;
    }

    public void Reset(float value) => Value = Target = value;
}
