namespace Tavren.Framework.IO;

/// <summary>One finger slot. A control or a detector claims the finger by locking it, and spends it by marking it used.</summary>
public class TouchState(int fingerId)
{
    private const double MultipleClickInterval = 0.2;

    private bool _IsReseted;
    private double _LastClickTime;
    private int _ClickCount;
    private object? _Locker;

    public int FingerId { get; } = fingerId;

    /// <summary>In screen pixels from the bottom-left corner.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 DeltaPosition { get; private set; }
    public float DeltaTime { get; private set; }
    public int TapCount { get; private set; }

    /// <summary>A slot without a finger reads as ended.</summary>
    public TouchPhase Phase { get; private set; } = TouchPhase.Ended;

    public bool HasLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;

    public bool IsLocked { get; private set; }

    /// <summary>A gesture was completed with this touch. It lasts until the next reset.</summary>
    public bool IsUsed { get; private set; }

    private static ref Vector2? LastMousePosition => ref EngineLocal<MouseTrace>.Value.LastPosition;

    public void Lock(object locker)
    {
        if (IsLocked)
            throw new InvalidOperationException("Can not lock TouchState more than once");
        (IsLocked, _Locker) = (true, locker);
    }

    public void UnLock(object locker)
    {
        if (!IsLocked)
            throw new InvalidOperationException("Can not unlock TouchState more than once");
        if (_Locker != locker)
            throw new ArgumentException("Invalid locker");
        (IsLocked, _Locker) = (false, null);
    }

    /// <summary>Unlocks the touch if <paramref name="locker"/> is the one who holds it.</summary>
    public void Release(object locker)
    {
        if (IsLockedBy(locker))
            UnLock(locker);
    }

    public bool IsLockedBy(object locker) => IsLocked && _Locker == locker;

    public bool IsValidFor(object locker) => !IsUsed && (!IsLocked || _Locker == locker) && Phase != TouchPhase.Canceled;

    public void Use() => IsUsed = true;

    /// <summary>Empties the slot. The lock stays: only its owner releases it.</summary>
    public void Reset()
    {
        if (_IsReseted)
            return;
        Update(new Touch { Phase = TouchPhase.Ended });
        IsUsed = false;
        _IsReseted = true;
    }

    public void Update(Touch touch)
    {
        (_, Phase, Position, DeltaPosition, DeltaTime, TapCount) = touch;
        _IsReseted = false;
    }

    public void Update()
    {
        if (FingerId < Input.Touches.Length)
            Update(Input.Touches[FingerId]);
    }

    public void UpdateFromMouse() => UpdateFromMouse(Input.MousePosition);

    /// <summary>Lets the mouse button whose number is this slot's act as the finger.</summary>
    public void UpdateFromMouse(Vector2 mousePosition)
    {
        var button = Input.MouseButton(FingerId);
        var isHeld = Input.IsHeld(button);
        if (!isHeld && !Input.WasReleased(button))
        {
            _IsReseted = false;
            Reset();
            return;
        }
        if (IsUsed)
            return;

        Phase = Input.WasPressed(button) ? TouchPhase.Began : isHeld ? TouchPhase.Moved : TouchPhase.Ended;
        if (Phase == TouchPhase.Began)
            CountClick();
        DeltaPosition = mousePosition - (LastMousePosition ?? mousePosition);
        LastMousePosition = isHeld ? mousePosition : null;
        Position = mousePosition;
        _IsReseted = false;
    }

    public override string ToString() =>
        $"FingerId: {FingerId}, Phase: {Phase}, Position: {Position}, IsLocked: {IsLocked}, IsUsed: {IsUsed}";

    // The count has a field of its own because the frames between two clicks empty the slot.
    private void CountClick()
    {
        TapCount = _ClickCount = _LastClickTime + MultipleClickInterval > Time.Now ? _ClickCount + 1 : 1;
        _LastClickTime = Time.Now;
    }

    private sealed class MouseTrace
    {
        public Vector2? LastPosition;
    }
}
