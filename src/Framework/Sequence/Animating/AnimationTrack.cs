/*
 * In play, keys fire their own cross-fades on the Animation that InitializeEvent hands them. A
 * seek instead zeroes the track's clips, replays the keys reached in order with instant fades, and
 * sets each clip's time and weight by hand before sampling the pose.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Cross-fades the clips of an <see cref="Platform.Animation"/>. A seek rebuilds the blend that play would have reached.</summary>
public class AnimationTrack : EventOrientedTrack
{
    private const int BlendedLayers = 10;

    /// <summary>For each layer, the latest key met in a seek.</summary>
    private readonly CrossFadeAnimationKey?[] _LayerKeys = new CrossFadeAnimationKey?[BlendedLayers];

    [Authored]
    public Animation? Animation { get; set; }

    /// <summary>What a seek to before the first key shows.</summary>
    [Authored]
    public string DefaultAnimation { get; set; } = "Idle";

    /// <summary>Kept for an editing tool.</summary>
    [Authored]
    public bool Preview { get; set; } = true;

    public override TrackType Type => TrackType.Animation;

    /// <summary>
    /// The last key's clip plays on after it fires, so its length is added when the clip is found.
    /// </summary>
    public override float MaxTime =>
        base.MaxTime + (Keys is [.., CrossFadeAnimationKey last] ? Animation?[last.Animation]?.Length ?? 0 : 0);

    public void ResetAnimations()
    {
        foreach (var clip in Keys.OfType<CrossFadeAnimationKey>().Select(key => key.Animation).Append(DefaultAnimation))
            Show(clip, time: 0, weight: 0);
    }

    public override void Seek(float time)
    {
        base.Seek(time);
        Array.Clear(_LayerKeys);
        if (Animation.OrNull() is not { Enabled: true } animation)
            return;

        ResetAnimations();
        foreach (var key in Keys.Take(Index + 1).OfType<CrossFadeAnimationKey>())
            Replay(animation, key, time);
        if (Index < 0 && animation[DefaultAnimation] is not null)
        {
            animation.CrossFade(DefaultAnimation, 0, PlayMode.StopAll);
            Show(DefaultAnimation, time, weight: 1);
        }

        animation.Sample();
    }

    protected override void InitializeEvent(EventOrientedKey key) => (key as AnimationKey)?.AnimationComponent = Animation;

    private void Replay(Animation animation, CrossFadeAnimationKey key, float time)
    {
        if (animation[key.Animation] is not { } state)
            return;

        key.ApplyStateParameters(state);
        animation.CrossFade(key.Animation, 0, key.Mode);
        var (elapsed, weight) = (time - key.FireTime, 1f);
        if (key.Layer is >= 0 and < BlendedLayers)
        {
            // With keys at 1 and 3 seconds and a fade of 0.5, a seek to 3.2 gives the later clip
            // weight 0.4 and the earlier one time 2.2 and weight 0.6.
            if (_LayerKeys[key.Layer] is { } earlier)
            {
                // A fade of zero takes the first branch, which avoids dividing by it.
                weight = elapsed >= key.FadeLenght ? 1 : elapsed / key.FadeLenght;
                Show(earlier.Animation, weight < 1 ? time - earlier.FireTime : 0, 1 - weight);
            }

            _LayerKeys[key.Layer] = key;
        }

        // Comes after the earlier clip is shown, so this key's values win when both use the same
        // clip.
        Show(key.Animation, elapsed, weight);
    }

    private void Show(string clip, float time, float weight)
    {
        if (Animation?[clip] is { } state)
            (state.Time, state.Weight) = (time, weight);
    }
}
