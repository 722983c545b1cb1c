using Tavren.Framework.Sequence;

namespace Tavren.Framework.Tests;

public class AnimatingTrackTests : EngineTest
{
    public AnimatingTrackTests() => AddContent("animators/doll", """
        Parameters: { Pace: float, Mood: int, Ready: bool, Go: trigger }
        Layers:
          Base Layer:
            States:
              Idle: { Transitions: [{ To: Rise, When: [Ready, Go, Mood == 2] }] }
              Rise:
              Hover:
        Clips:
          Idle: { Length: 1, Loop: true, Tracks: { Arm.Y: -1 } }
          Rise: { Length: 4, Tracks: { Arm.Y: { Linear: [0, 4] } } }
          Hover: { Length: 1, Tracks: { Arm.Y: 10 } }
        """);

    private static float Height => Find("Arm").Transform.LocalPosition.Y;

    [Theory]
    [InlineData("", 2, 1)]
    [InlineData("", 3.25f, 6.125f)]
    [InlineData("", 4, 10)]
    [InlineData("Layer: 1, Mode: StopSameLayer, BlendMode: Additive", 4, 3)]
    public void Playing_and_seeking_reach_the_same_blend_of_clips(string second, float time, float expected)
    {
        LoadClips(second);
        Play(time);
        Assert.Equal(expected, Height, 0.3f);
        Find<Matinee>().Seek(0.5f);
        Assert.Equal(-1, Height);
        Find<Matinee>().Seek(time);
        Assert.Equal(expected, Height, 0.001f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void A_seek_shows_a_key_outside_the_blended_layers_at_full_weight(int layer)
    {
        LoadClips($"Layer: {layer}");
        Find<Matinee>().Seek(3.25f);
        Assert.Equal(10, Height);
    }

    [Fact]
    public void Playing_and_seeking_set_an_animators_parameters_and_advance_it()
    {
        LoadAnimator("""
            { Class: BooleanAnimatorKey, ParameterName: Ready, BoolValue: true },
            { Class: IntengerAnimatorKey, FireTime: 0.5, ParameterName: Mood, IntValue: 2 },
            { Class: TriggerAnimatorKey, FireTime: 1, ParameterName: Go },
            { Class: CrossFadeAnimatorKey, FireTime: 4, StateName: Hover }
            """);
        Play(3);
        Assert.Equal(2, Height, 0.05f);
        Find<Matinee>().Seek(0.75f);
        Assert.Equal(-1, Height);
        Find<Matinee>().Seek(3);
        Assert.InRange(Height, 1, 2);
        Find<Matinee>().Seek(5);
        Assert.Equal(10, Height);
    }

    [Theory]
    [InlineData(", Duration: 2", 2, 4)]
    [InlineData(", Duration: 2", 4, 8)]
    [InlineData("", 1, 8)]
    public void A_float_key_moves_its_parameter_and_one_without_duration_writes_its_end(string duration, float time, float expected)
    {
        LoadAnimator($"{{ Class: FloatAnimatorKey, FireTime: 1, ParameterName: Pace, FloatValue: 8{duration} }}");
        Play(time);
        Assert.Equal(expected, Find<Animator>().GetFloat("Pace"));
        Find<Matinee>().Seek(time);
        Assert.Equal(expected, Find<Animator>().GetFloat("Pace"));
    }

    [Theory]
    [InlineData("StateName: Hover, Layer: 3", "Idle")]
    [InlineData("StateName: Sleep", "Idle")]
    [InlineData("StateName: Hover, Layer: 3", "Sleep")]
    public void A_state_or_layer_that_the_animator_lacks_is_passed_over_in_silence(string key, string startState)
    {
        LoadAnimator($"{{ Class: CrossFadeAnimatorKey, {key} }}", $"StartStateName: {startState}, ");
        Play(1);
        Find<Matinee>().Seek(1);
        Assert.Equal(-1, Height);
        Find<Animator>().Controller = null;
        Find<Matinee>().Seek(1);
        Assert.Empty(Logged);
    }

    private void Play(float seconds)
    {
        const int framesPerSecond = 64;
        Find<Matinee>().Play();
        Step((int)(seconds * framesPerSecond), 1f / framesPerSecond);
    }

    private void LoadClips(string second) => LoadDoll($$"""
        Animation: { Clips: doll },
        AnimationTrack: { Animation: ., Keys: [
        { Class: CrossFadeAnimationKey, FireTime: 1, Animation: Rise },
        { Class: CrossFadeAnimationKey, FireTime: 3, Animation: Hover, FadeLenght: 0.5, {{second}} }] }
        """);

    private void LoadAnimator(string keys, string track = "") => LoadDoll($$"""
        Animator: { Controller: doll },
        AnimatorTrack: { {{track}}Animator: ., Keys: [{{keys}}], Parameters: [{ Name: Pace, ParameterType: Float }] }
        """);

    private void LoadDoll(string components) =>
        LoadObjects($"- {{ Children: [{{ Name: Arm }}], Components: {{ Matinee: , {components.ReplaceLineEndings(" ")} }} }}");
}
