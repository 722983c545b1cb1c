namespace Tavren.Platform;

/// <summary>One state machine of a controller; <paramref name="FromAnyState"/> may leave whichever state is current.</summary>
internal sealed record AnimatorLayer(string Name, AnimatorState[] States, AnimatorState Default, AnimatorTransition[] FromAnyState);

/// <summary>A state; <paramref name="SpeedParameter"/> is an index, or -1 for none.</summary>
internal sealed record AnimatorState(int NameHash, int FullPathHash, AnimationClip Clip, float Speed, int SpeedParameter)
{
    public AnimatorTransition[] Transitions { get; set; } = [];
}

internal sealed record AnimatorTransition(AnimatorState To, AnimatorCondition[] Conditions, float Duration, float? ExitTime);

/// <summary>A parameter lies on one of the accepted sides of a value.</summary>
internal readonly record struct AnimatorCondition(int Parameter, float Value, bool Below, bool Equal, bool Above)
{
    public bool Holds(float[] values) => values[Parameter] < Value ? Below : values[Parameter] > Value ? Above : Equal;
}
