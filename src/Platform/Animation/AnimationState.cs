namespace Tavren.Platform;

/// <summary>One clip of an <see cref="Animation"/>, and how it is playing.</summary>
public sealed class AnimationState
{
    private float _Target;
    private float _FadeRate;

    internal AnimationState(AnimationClip clip) => (Clip, WrapMode) = (clip, clip.Loops ? WrapMode.Loop : WrapMode.ClampForever);

    public float Length => Clip.Length;

    /// <summary>Higher layers cover lower ones, as far as their weights go.</summary>
    public int Layer { get; set; }

    public float Speed { get; set; } = 1;

    public AnimationBlendMode BlendMode { get; set; }

    /// <summary>With <see cref="WrapMode.ClampForever"/> it plays once and holds its last pose.</summary>
    public WrapMode WrapMode { get; set; }

    public float Time { get; set; }

    /// <summary>Setting it ends a fade.</summary>
    public float Weight
    {
        get;
        set => (field, _Target) = (value, value);
    }

    internal AnimationClip Clip { get; }

    internal bool IsPlaying => Weight > 0 || _Target > 0;

    internal void FadeTo(float weight, float seconds)
    {
        if (seconds <= 0)
            Weight = weight;
        (_Target, _FadeRate) = (weight, seconds > 0 ? 1 / seconds : 0);
    }

    internal void Advance(float deltaTime)
    {
        var target = _Target;
        Time += deltaTime * Speed;
        Weight = Maths.MoveTowards(Weight, target, _FadeRate * deltaTime);
        _Target = target;
    }

    internal float? Sample(int channel) => Clip.Tracks.GetValueOrDefault(channel)?.Evaluate(WrapMode switch
    {
        WrapMode.Loop => Maths.Repeat(Time, Length),
        WrapMode.PingPong => Maths.PingPong(Time, Length),
        _ => Time,
    });
}
