namespace Tavren.Framework.IO;

/// <summary>An on-screen button. A finger presses it by landing on it or sliding onto it.</summary>
public class JoyButton : JoyElement
{
    /// <summary>Keeps the finger from other controls while it is down.</summary>
    public bool LockTouch = true;

    /// <summary>Keeps the finger from other controls after it has let go, until it lifts.</summary>
    public bool UseTouch = true;

    /// <summary>Only the circle inside the rectangle can be pressed.</summary>
    public bool Circle;

    /// <summary>Pixels outside the rectangle beyond which a finger lets it go.</summary>
    public float DeadOffset = 100;

    public event EventHandler? Released;

    public event EventHandler? Pressed;

    /// <summary>It was let go in this frame. Becoming true raises <see cref="Released"/>.</summary>
    public bool IsReleased { get; set => Change(ref field, value, OnReleased); }

    /// <summary>It went down in this frame. Becoming true raises <see cref="Pressed"/>.</summary>
    public bool IsPressed { get; set => Change(ref field, value, OnPressed); }

    public bool IsDown { get; private set; }

    public TouchState? Touch { get; private set; }

    public Vector2 TouchPosition => Touch?.Position ?? Vector2.Zero;

    protected virtual void OnReleased() => Released?.Invoke(this, EventArgs.Empty);

    protected virtual void OnPressed() => Pressed?.Invoke(this, EventArgs.Empty);

    protected override void OnFirstFrame() => WarnOfMissingInputManager(nameof(JoyButton));

    protected override void OnFrame()
    {
        if (IsSuspended)
            return;

        base.OnFrame();
        IsReleased = IsPressed = false;
        if (Touch is null && (FindTouch(TouchPhase.Began) ?? FindTouch(TouchPhase.Moved)) is { } found)
            Press(found);
        else if (Touch is { } held && (held.HasLifted || MathHelper.DistancePointToRectangle(held.Position, Position) > DeadOffset))
            LetGo(held);
    }

    protected override void OnDestroyed()
    {
        Touch?.Release(this);
        (Touch, LockTouch) = (null, false);
        base.OnDestroyed();
    }

    private static void Change(ref bool state, bool value, Action onBecomingTrue)
    {
        if (state == value)
            return;
        state = value;
        if (value)
            onBecomingTrue();
    }

    private TouchState? FindTouch(TouchPhase phase)
    {
        if (InputManager.Instance is not { } input)
            return null;

        foreach (var touch in input.GetFreeTouches(phase, Position, Excludes))
        {
            if (!Circle || Vector2.Distance(touch.Position, Position.Center) <= Radius)
                return touch;
        }

        return null;
    }

    private void Press(TouchState touch)
    {
        if (LockTouch)
            touch.Lock(this);
        (Touch, IsDown) = (touch, true);
        IsPressed = true;
    }

    private void LetGo(TouchState touch)
    {
        touch.Release(this);
        if (UseTouch)
            touch.Use();
        (Touch, IsDown) = (null, false);
        IsReleased = true;
    }
}
