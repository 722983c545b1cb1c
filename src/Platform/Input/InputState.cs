namespace Tavren.Platform;

/// <summary>The input of one frame. An event that would hide an edge of this frame waits, with all after it, for the next.</summary>
internal sealed class InputState
{
    private const long MouseFinger = -1;
    private const long MirroredFinger = -2;

    /// <summary>A stick that leans less than this is resting, or drifting.</summary>
    private const float StickRest = 0.35f;

    private readonly HashSet<Key> _Held = [];
    private readonly HashSet<Key> _Changed = [];
    private Vector2 _ControlPoint;
    private Vector2 _Pointer;
    private TapCounter _Clicks;

    public Fingers Fingers { get; } = new();

    public MenuKeys MenuKeys { get; } = new();

    /// <summary>The point about which the finger that Ctrl adds mirrors the mouse; where Ctrl went down when none is set.</summary>
    public Vector2? PinchCenter { get; set; }

    /// <summary>The same input as the GUI and the canvas see it; the first finger stands in for the mouse there.</summary>
    public List<GuiEvent> GuiEvents { get; } = [];

    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseDelta { get; private set; }

    public Vector2 Stick { get; private set; }

    /// <summary>Where the mouse or the first finger last was, in GUI coordinates.</summary>
    public Vector2 GuiPointer => new(_Pointer.X, Screen.Height - _Pointer.Y);

    public bool AnyHeld => _Held.Count > 0;

    /// <summary>A touch, or a click on the screen, makes it so; a key of play or a controller ends it.</summary>
    public bool IsPointing { get; private set; }

    private Modifiers Modifiers =>
        (IsHeld(Key.LeftShift) || IsHeld(Key.RightShift) ? Modifiers.Shift : Modifiers.None)
        | (IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) ? Modifiers.Control : Modifiers.None)
        | (IsHeld(Key.LeftAlt) || IsHeld(Key.RightAlt) ? Modifiers.Alt : Modifiers.None);

    public bool IsHeld(Key key) => _Held.Contains(key);

    public bool HasChanged(Key key) => _Changed.Contains(key);

    public void BeginFrame(InputQueue queue)
    {
        _Changed.Clear();
        GuiEvents.Clear();
        Fingers.BeginFrame();
        MouseDelta = Vector2.Zero;
        while (queue.Events.TryPeek(out var next) && !MustWait(next))
            Apply(queue.Events.Dequeue());
        MenuKeys.Update(this, Time.Real);
    }

    private static bool IsControl(Key key) => key is Key.LeftControl or Key.RightControl;

    private bool MustWait(InputEvent next) => next.Kind switch
    {
        InputEventKind.Press or InputEventKind.Release =>
            HasChanged(next.Key) || ((next.Key == Key.Mouse0 || IsControl(next.Key)) && Fingers.IsAtEdge(MirroredFinger)),
        InputEventKind.MouseMove => HasChanged(Key.Mouse0) || Fingers.IsAtEdge(MirroredFinger),
        InputEventKind.Touch or InputEventKind.Lift => Fingers.IsAtEdge(next.Id),
        _ => false,
    };

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Press or InputEventKind.Release:
                SetKey(input.Key, input.Kind == InputEventKind.Press);
                break;
            case InputEventKind.Character:
                GuiEvents.Add(NewGuiEvent(GuiEventType.KeyDown) with { Character = (char)input.Id });
                break;
            case InputEventKind.MouseMove:
                MouseDelta += input.Value - MousePosition;
                MousePosition = input.Value;
                MovePointer(input.Value, HeldMouseButton());
                FollowMouseWithFingers();
                break;
            case InputEventKind.Scroll:
                GuiEvents.Add(NewGuiEvent(GuiEventType.ScrollWheel) with { Delta = input.Value });
                break;
            case InputEventKind.Stick:
                Stick = input.Value;
                IsPointing &= Stick.Length() < StickRest;
                break;
            case InputEventKind.Touch:
                Touch(input.Id, input.Value);
                break;
            case InputEventKind.ExpectTouch:
                IsPointing = true;
                break;
            case InputEventKind.Lift:
                if (Fingers.Find(input.Id) is { FingerId: 0 })
                    Click(0, down: false);
                Fingers.Lift(input.Id);
                break;
        }
    }

    /// <summary>Modifiers and function keys serve the mouse and the window as well, and say nothing of how the player plays.</summary>
    private static bool IsKeyOfPlay(Key key) =>
        key is not (Key.None or (>= Key.Mouse0 and <= Key.Mouse2) or (>= Key.F1 and <= Key.F12) or Key.LeftControl or Key.RightControl
            or Key.LeftAlt or Key.RightAlt or Key.LeftMeta or Key.Menu);

    private void SetKey(Key key, bool down)
    {
        var changed = down ? _Held.Add(key) : _Held.Remove(key);
        if (changed)
            _Changed.Add(key);
        if (changed && down)
            IsPointing = key == Key.Mouse0 ? IsPointing || Screen.Area.Contains(MousePosition) : IsPointing && !IsKeyOfPlay(key);

        // A press of a held key is the keyboard's repeat, which only the GUI wants.
        if (key is >= Key.Mouse0 and <= Key.Mouse2 && changed)
            Click(key - Key.Mouse0, down);
        else if (key < Key.Mouse0 && (changed || down))
            GuiEvents.Add(NewGuiEvent(down ? GuiEventType.KeyDown : GuiEventType.KeyUp) with { Key = key });

        if (changed && down && IsControl(key))
            _ControlPoint = MousePosition;
        if (changed && (key == Key.Mouse0 || IsControl(key)))
            FollowMouseWithFingers();
    }

    private void Touch(long id, Vector2 position)
    {
        Fingers.Put(id, position);
        IsPointing = true;
        if (Fingers.Find(id) is not { FingerId: 0 } first)
            return;

        var began = first.Phase == TouchPhase.Began;
        MovePointer(position, began ? -1 : 0);
        if (began)
            Click(0, down: true);
    }

    private void FollowMouseWithFingers()
    {
        Follow(MouseFinger, IsHeld(Key.Mouse0), MousePosition);
        var center = PinchCenter ?? _ControlPoint;
        Follow(MirroredFinger, IsHeld(Key.Mouse0) && Modifiers.HasFlag(Modifiers.Control), 2 * center - MousePosition);
    }

    private void Follow(long finger, bool down, Vector2 position)
    {
        if (down)
            Fingers.Put(finger, position);
        else
            Fingers.Lift(finger);
    }

    private int HeldMouseButton() => IsHeld(Key.Mouse0) ? 0 : IsHeld(Key.Mouse1) ? 1 : IsHeld(Key.Mouse2) ? 2 : -1;

    private void MovePointer(Vector2 position, int heldButton)
    {
        var delta = new Vector2(position.X - _Pointer.X, _Pointer.Y - position.Y);
        _Pointer = position;
        var type = heldButton < 0 ? GuiEventType.MouseMove : GuiEventType.MouseDrag;

        // A fast mouse reports many moves a frame; one GUI pass serves for a run of them.
        if (GuiEvents is [.., var last] && last.Type == type)
        {
            delta += last.Delta;
            GuiEvents.RemoveAt(GuiEvents.Count - 1);
        }

        GuiEvents.Add(NewGuiEvent(type) with { Delta = delta, Button = Math.Max(0, heldButton) });
    }

    private void Click(int button, bool down) =>
        GuiEvents.Add(NewGuiEvent(down ? GuiEventType.MouseDown : GuiEventType.MouseUp) with
        {
            Button = button,
            ClickCount = down ? _Clicks.Tap(_Pointer) : _Clicks.Count,
        });

    private GuiEvent NewGuiEvent(GuiEventType type) => new(type) { MousePosition = GuiPointer, Modifiers = Modifiers };
}
