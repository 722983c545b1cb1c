namespace Tavren.Framework.Sequence;

/// <summary>A key of an <see cref="AnimationTrack"/>.</summary>
public abstract class AnimationKey : EventOrientedKey
{
    public Animation? AnimationComponent { get; set; }

    public override bool IsSingleExecution => true;
}
