namespace Tavren.Framework.IO;

/// <summary>An on-screen stick. It claims a finger that lands in its rectangle, and keeps it until it lifts.</summary>
public class JoyStick : JoyElement
{
    /// <summary>Offsets count from where the finger landed, not from the middle.</summary>
    public bool Free;

    public float HorizontalRoundThreshold = 0.2f;
    public float VerticalRoundThreshold = 0.5f;

    private TouchState? _Touch;

    public bool IsDetecting => _Touch is not null;

    /// <summary>In pixels, up to half the rectangle's smaller side each way.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 StartPosition { get; private set; }

    public float HorizontalAxis { get; private set; }

    public float VerticalAxis { get; private set; }

    public float RoundedHorizontalAxis => Round(HorizontalAxis, HorizontalRoundThreshold);

    public float RoundedVerticalAxis => Round(VerticalAxis, VerticalRoundThreshold);

    public static float Round(float position, float threshold) => MathF.Abs(position) > threshold ? MathF.Sign(position) : 0;

    protected override void OnFirstFrame() => WarnOfMissingInputManager("joystick");

    protected override void OnFrame()
    {
        if (IsSuspended)
            return;

        if (_Touch is { HasLifted: true })
            LetGo();
        if (_Touch is null)
            TakeTouch();
        if (_Touch is not null && Radius > 0)
            Follow(_Touch);
        base.OnFrame();
    }

    protected override void OnDestroyed()
    {
        LetGo();
        base.OnDestroyed();
    }

    private void TakeTouch()
    {
        _Touch = InputManager.Instance?.GetFreeTouches(TouchPhase.Began, Position, Excludes).FirstOrDefault();
        if (_Touch is null)
            return;

        _Touch.Lock(this);
        StartPosition = Free ? _Touch.Position : Position.Center;
    }

    private void Follow(TouchState touch)
    {
        var offset = Free ? Delta + touch.DeltaPosition : touch.Position - Position.Center;
        Delta = Vector2.Clamp(offset, new Vector2(-Radius), new Vector2(Radius));
        (HorizontalAxis, VerticalAxis) = (Delta.X / Radius, Delta.Y / Radius);
    }

    private void LetGo()
    {
        _Touch?.Release(this);
        (_Touch, Delta, HorizontalAxis, VerticalAxis) = (null, Vector2.Zero, 0, 0);
    }
}
