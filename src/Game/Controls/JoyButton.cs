using Tavren.Framework.IO;

/// <summary>A round button of the pad. A finger presses it by landing on it or sliding onto it, and stays free for others.</summary>
public sealed class JoyButton : JoyElement
{
    /// <summary>The radius as a share of the button's width plus its height.</summary>
    private const float Reach = 0.22f;

    /// <summary>Pixels from the centre beyond which a finger that holds the button lets it go.</summary>
    public float DeadRadius = 200;

    private TouchState? _Touch;

    public bool IsReleased { get; private set; }

    public bool IsPressed { get; private set; }

    public bool IsDown { get; private set; }

    public float Radius => (RenderArea.Width + RenderArea.Height) * Reach;

    protected override void OnFirstFrame() => Tavren.Framework.IO.JoyElement.WarnOfMissingInputManager(nameof(JoyButton));

    protected override void OnFrame()
    {
        if (!GamePad.IsShown)
        {
            // A hidden button lets go of a finger that was on it, and takes none.
            (IsReleased, IsPressed, IsDown, _Touch) = (_Touch is not null, false, false, null);
            return;
        }

        IsReleased = _Touch is { HasLifted: true };
        var held = IsReleased ? null : _Touch;
        _Touch = held ?? FindTouch(TouchPhase.Began) ?? FindTouch(TouchPhase.Moved);
        if (_Touch is not null && !IsWithin(_Touch, DeadRadius))
            (_Touch, IsReleased) = (null, true);

        IsDown = _Touch is not null;
        IsPressed = IsDown && held is null;
    }

    private bool IsWithin(TouchState touch, float radius) => Vector2.Distance(touch.Position, RenderArea.Center) <= radius;

    private TouchState? FindTouch(TouchPhase phase)
    {
        if (InputManager.Instance is not { } input)
            return null;

        foreach (var touch in input.GetFreeTouches(phase))
        {
            if (IsWithin(touch, Radius))
                return touch;
        }

        return null;
    }
}
