/*
 * Cross-fades an Animation component to the clip named AnimationName over FadeLength when fired.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Cross-fades to a clip.</summary>
[CustomEvent("Play Animation", "Animation")]
public class PlayAnimationEvent : EventKey
{
    [Authored]
    public Animation? Animation { get; set; }

    [Authored]
    public string AnimationName { get; set; } = "Idle";

    [Authored]
    public float FadeLength { get; set; } = 0.3f;

    [Authored]
    public PlayMode PlayMode { get; set; } = PlayMode.StopAll;

    public override void FireEvent()
    {
        // One warning covers both a missing component and an empty name; whether the name matches
        // a clip is not checked here.
        if (Animation.Exists() && !string.IsNullOrEmpty(AnimationName))
            Animation.CrossFade(AnimationName, FadeLength, PlayMode);
        else
            Log.Warning("Invalid PlayAnimationEvent data");
    }
}
