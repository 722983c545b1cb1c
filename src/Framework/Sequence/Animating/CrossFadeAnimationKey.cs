/*
 * Firing looks up the clip's state, copies the key's settings to it and then starts the fade.
 * Without a component or a matching clip it does nothing.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Cross-fades to a clip on a layer.</summary>
public class CrossFadeAnimationKey : AnimationKey
{
    [Authored]
    public string Animation { get; set; } = "Idle";

    [Authored]
    public int Layer { get; set; }

    [Authored]
    public float FadeLenght { get; set; } = 0.3f;

    [Authored]
    public PlayMode Mode { get; set; } = PlayMode.StopAll;

    [Authored]
    public float Speed { get; set; } = 1;

    [Authored]
    public AnimationBlendMode BlendMode { get; set; }

    [Authored]
    public WrapMode WrapMode { get; set; }

    /// <summary>
    /// AnimationTrack also calls this in a seek, so a setting added here reaches both play and
    /// seek.
    /// </summary>
    public void ApplyStateParameters(AnimationState state) =>
        (state.Layer, state.Speed, state.BlendMode, state.WrapMode) = (Layer, Speed, BlendMode, WrapMode);

    public override void FireEvent()
    {
        if (AnimationComponent.OrNull()?[Animation] is not { } state)
            return;

        ApplyStateParameters(state);
        AnimationComponent!.CrossFade(Animation, FadeLenght, Mode);
    }
}
