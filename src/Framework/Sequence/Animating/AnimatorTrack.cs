namespace Tavren.Framework.Sequence;

/// <summary>Sets the parameters and states of an animator. A seek resets it and replays the keys up to that time.</summary>
public class AnimatorTrack : EventOrientedTrack
{
    [Authored]
    public Animator? Animator { get; set; }

    [Authored]
    public string StartStateName { get; set; } = "Idle";

    /// <summary>Kept for an editing tool.</summary>
    [Authored]
    public bool Preview { get; set; } = true;

    [Authored]
    public Parameter[] Parameters { get; set; } = [];

    public override TrackType Type => TrackType.Animator;

    public void ResetParameters()
    {
        if (Animator.OrNull() is not { LayerCount: > 0 } animator)
            return;

        foreach (var parameter in Parameters)
            parameter.Reset(animator);
        if (StartStateName != "")
            animator.TryCrossFade(StartStateName, 0, layer: 0);
    }

    public override void Seek(float time)
    {
        base.Seek(time);
        if (Animator.OrNull() is not { LayerCount: > 0 } animator)
            return;

        ResetParameters();
        var last = 0f;
        foreach (var key in Keys.Take(Index + 1))
        {
            animator.Advance(MathF.Max(0, key.FireTime - last));
            Replay(key, time);
            last = key.FireTime;
        }

        // In two halves, so that a transition that the last key has opened can also finish.
        var half = MathF.Max(0, time - last) / 2;
        animator.Advance(half);
        animator.Advance(half);
    }

    protected override void InitializeEvent(EventOrientedKey key) => (key as AnimatorKey)?.Animator = Animator.OrNull();

    private void Replay(EventOrientedKey key, float time)
    {
        InitializeEvent(key);
        if (key.IsSingleExecution || time > key.FireTime + key.Length)
        {
            key.FireEvent();
            return;
        }

        key.StartEvent();
        key.UpdateEvent(time);
    }

    /// <summary>A parameter, and the value that a seek starts it from.</summary>
    public sealed class Parameter
    {
        public string Name = "";
        public AnimatorParameterKind ParameterType;
        public bool DefaultBool;
        public int DefaultInt;
        public float DefaultFloat;

        internal void Reset(Animator animator)
        {
            switch (ParameterType)
            {
                case AnimatorParameterKind.Float: animator.SetFloat(Name, DefaultFloat); break;
                case AnimatorParameterKind.Int: animator.SetInteger(Name, DefaultInt); break;
                case AnimatorParameterKind.Bool: animator.SetBool(Name, DefaultBool); break;
                case AnimatorParameterKind.Trigger: animator.ResetTrigger(Name); break;
            }
        }
    }
}
