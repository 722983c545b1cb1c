namespace Tavren.Framework.Sequence;

/// <summary>A key of an <see cref="AnimatorTrack"/>.</summary>
public abstract class AnimatorKey : EventOrientedKey
{
    protected const float ShortestDuration = 0.001f;

    public Animator? Animator { get; set; }

    public override bool IsSingleExecution => true;

    /// <summary>How far a lasting key has got at a time, from 0 to 1.</summary>
    protected float Progress(float time) => Length > 0 ? Maths.Clamp01((time - FireTime) / Length) : 1;
}
