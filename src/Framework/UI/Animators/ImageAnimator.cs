namespace Tavren.Framework.UI;

/// <summary>Runs any number of timed changes of picture controls, on game time and not while the game is paused.</summary>
public abstract class ImageAnimator<TAnimation> : DynamicBehaviour
{
    private readonly List<(TAnimation Animation, TimeWatch Timer)> _Running = [];

    private protected ImageAnimator()
    {
    }

    private protected static T Checked<T>(T image)
        where T : IImage => image ?? throw new ArgumentNullException(paramName: null, "Invalid image");

    /// <summary>Shows an animation as far as its timer has got; the last call comes with the timer at its end.</summary>
    private protected abstract void Apply(TAnimation animation, TimeWatch timer);

    private protected void Start(TAnimation animation, float duration)
    {
        var timer = default(TimeWatch);
        timer.Begin(MathF.Max(duration, 0));
        _Running.Add((animation, timer));
    }

    private protected void Advance()
    {
        if (Global.IsGamePaused)
            return;

        foreach (var (animation, timer) in _Running)
            Apply(animation, timer);
        _Running.RemoveAll(static entry => entry.Timer.Percent >= 1);
    }
}
