using Tavren.Framework.IO;

/// <summary>The pad's stick. It claims a finger that lands on or near it, and keeps it until it lifts.</summary>
[OnScreenStick]
public sealed partial class JoyStick : JoyElement
{
    /// <summary>The offset that gives a full axis, as a share of the stick's width plus its height.</summary>
    private const float Reach = 0.2f;

    /// <summary>The stick moves to wherever the finger lands.</summary>
    public bool Free;

    /// <summary>How much larger than the stick the area is in which a finger takes it.</summary>
    public float DetectionScale = 1.5f;

    public Rect Boundary { get; private set; }

    protected override void OnFirstFrame() => Tavren.Framework.IO.JoyElement.WarnOfMissingInputManager("joystick");

    protected override void OnFrame()
    {
        DetectionScale = MathF.Max(DetectionScale, 1);
        Boundary = Rect.Around(RenderArea.Center, RenderArea.Size * DetectionScale);
        if (_Touch is { HasLifted: true } || !GamePad.IsShown)
            LetGo();
        if (_Touch is null && GamePad.IsShown)
            TakeTouch(InputManager.Instance?.GetFreeTouches(TouchPhase.Began, Boundary).FirstOrDefault(), RenderArea.Center);
        if (_Touch is null)
            return;

        if (Free)
            RenderArea = Rect.Around(StartPosition, RenderArea.Size);
        Follow(_Touch, RenderArea.Center, new Vector2((RenderArea.Width + RenderArea.Height) * Reach));
    }

    /// <summary>A finger that stayed locked would be lost to the layout editor.</summary>
    protected override void OnDisabled() => LetGo();
}
