namespace Tavren.Framework.IO;

/// <summary>An on-screen stick. It claims a finger that lands in its rectangle, and keeps it until it lifts.</summary>
[OnScreenStick]
public partial class JoyStick : JoyElement
{
    /// <summary>Offsets count from where the finger landed, not from the middle.</summary>
    public bool Free;

    public bool IsDetecting => _Touch is not null;

    protected override void OnFirstFrame() => WarnOfMissingInputManager("joystick");

    protected override void OnFrame()
    {
        if (IsSuspended)
            return;

        if (_Touch is { HasLifted: true })
            LetGo();
        if (_Touch is null)
            TakeTouch(InputManager.Instance?.GetFreeTouches(TouchPhase.Began, Position, Excludes).FirstOrDefault(), Position.Center);
        if (_Touch is not null && Radius > 0)
            Follow(_Touch, Position.Center, new Vector2(Radius));
        base.OnFrame();
    }

    protected override void OnDestroyed()
    {
        LetGo();
        base.OnDestroyed();
    }
}
