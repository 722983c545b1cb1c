using Tavren.Framework.IO;

/// <summary>The pad's stick. It claims a finger that lands on or near it, and keeps it until it lifts.</summary>
public sealed class JoyStick : JoyElement
{
    /// <summary>The offset that gives a full axis, as a share of the stick's width plus its height.</summary>
    private const float Reach = 0.2f;

    /// <summary>The stick moves to wherever the finger lands.</summary>
    public bool Free;

    /// <summary>How much larger than the stick the area is in which a finger takes it.</summary>
    public float DetectionScale = 1.5f;

    public float HorizontalRoundThreshold = 0.2f;
    public float VerticalRoundThreshold = 0.5f;

    private TouchState? _Touch;

    public Rect Boundary { get; private set; }

    public Vector2 Delta { get; private set; }

    public Vector2 StartPosition { get; private set; }

    public float HorizontalAxis { get; private set; }

    public float VerticalAxis { get; private set; }

    public float RoundedHorizontalAxis => Round(HorizontalAxis, HorizontalRoundThreshold);

    public float RoundedVerticalAxis => Round(VerticalAxis, VerticalRoundThreshold);

    /// <summary>-1, 0 or 1: the side to which an axis lies beyond its dead zone.</summary>
    public static float Round(float position, float threshold) => Tavren.Framework.IO.JoyStick.Round(position, threshold);

    protected override void OnFirstFrame() => Tavren.Framework.IO.JoyElement.WarnOfMissingInputManager("joystick");

    protected override void OnFrame()
    {
        DetectionScale = MathF.Max(DetectionScale, 1);
        Boundary = Rect.Around(RenderArea.Center, RenderArea.Size * DetectionScale);
        if (_Touch is { HasLifted: true } || !GamePad.IsShown)
            LetGo();
        if (_Touch is null && GamePad.IsShown)
            TakeTouch();
        if (_Touch is not null)
            Follow(_Touch);
    }

    /// <summary>A finger that stayed locked would be lost to the layout editor.</summary>
    protected override void OnDisabled() => LetGo();

    private void TakeTouch()
    {
        _Touch = InputManager.Instance?.GetFreeTouches(TouchPhase.Began, Boundary).FirstOrDefault();
        if (_Touch is null)
            return;

        _Touch.Lock(this);
        StartPosition = Free ? _Touch.Position : RenderArea.Center;
    }

    private void Follow(TouchState touch)
    {
        if (Free)
            RenderArea = Rect.Around(StartPosition, RenderArea.Size);

        var maxOffset = new Vector2((RenderArea.Width + RenderArea.Height) * Reach);
        Delta = Vector2.Clamp(Free ? Delta + touch.DeltaPosition : touch.Position - RenderArea.Center, -maxOffset, maxOffset);
        (HorizontalAxis, VerticalAxis) = (Delta.X / maxOffset.X, Delta.Y / maxOffset.Y);
    }

    private void LetGo()
    {
        _Touch?.Release(this);
        (_Touch, Delta, HorizontalAxis, VerticalAxis) = (null, Vector2.Zero, 0, 0);
    }
}
