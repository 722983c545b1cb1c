using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>The player's input in this frame. Presses and releases last exactly one frame, and none is lost for being short.</summary>
public static class Input
{
    /// <summary>The back key: Escape, which a controller's start and back buttons also press.</summary>
    public const Key Back = Key.Escape;

    private const float StickDeadZone = 0.35f;
    private const float MouseAxisPerPixel = 0.1f;

    private static readonly Key[] _Left = [Key.LeftArrow, Key.A, Key.PadLeft];
    private static readonly Key[] _Right = [Key.RightArrow, Key.D, Key.PadRight];
    private static readonly Key[] _Down = [Key.DownArrow, Key.S, Key.PadDown];
    private static readonly Key[] _Up = [Key.UpArrow, Key.W, Key.PadUp];
    private static readonly Key[] _Jump = [Key.Space, Key.Z, Key.PadSouth];
    private static readonly Key[] _Run = [Key.LeftShift, Key.RightShift, Key.X, Key.PadWest];

    /// <summary>In screen pixels with y up.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>
    /// While Ctrl is held, the left mouse button puts down a second finger, mirrored about this point, so that the mouse can pinch:
    /// the fingers' spread is then twice the pointer's distance from it. With none set, the point is where Ctrl went down.
    /// </summary>
    public static Vector2? PinchCenter { get => State.PinchCenter; set => State.PinchCenter = value; }

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(State.Fingers.Touches);

    public static bool AnyHeld => State.AnyHeld;

    /// <summary>
    /// Whether a finger or the mouse is the player's input: a touch, or a click on the screen, makes it so, and a key of play,
    /// a controller's button or its stick ends it. Modifier and function keys change nothing. At the start it is so only on a
    /// touch screen.
    /// </summary>
    public static bool IsPointing => State.IsPointing;

    private static InputState State => Engine.Current.InputState;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.HasChanged(key) && IsHeld(key);

    public static bool WasReleased(Key key) => State.HasChanged(key) && !IsHeld(key);

    /// <summary>
    /// Whether a menu takes the key as pressed in this frame. The arrows come from the keys, a controller's D-pad and its left stick,
    /// and repeat while held; Return also from Space and a controller's bottom face button; Escape, the back key, also from its
    /// right face button, as well as its start and back buttons. Any other key reads as <see cref="WasPressed(Key)"/>.
    /// </summary>
    public static bool WasMenuPressed(Key key) => MenuKeys.Covers(key) ? State.MenuKeys.WasPressed(key) : WasPressed(key);

    /// <summary>Whether a menu takes the key as held: by itself, or by what stands in for it.</summary>
    public static bool IsMenuHeld(Key key) => MenuKeys.Covers(key) ? State.MenuKeys.IsHeld(State, key) : IsHeld(key);

    /// <summary>The key of a mouse button: 0 left, 1 right, 2 middle.</summary>
    public static Key MouseButton(int index) => index is >= 0 and <= 2 ? Key.Mouse0 + index : Key.None;

    /// <summary>Whether the button "Jump" or "Run" is down.</summary>
    public static bool IsHeld(string button) => Array.Exists(KeysOf(button), IsHeld);

    public static bool WasPressed(string button) => Array.Exists(KeysOf(button), WasPressed);

    public static bool WasReleased(string button) => Array.Exists(KeysOf(button), WasReleased) && !IsHeld(button);

    /// <summary>"Horizontal" or "Vertical", unsmoothed, in -1..1; or this frame's movement along "Mouse X" or "Mouse Y".</summary>
    public static float GetAxis(string name) => name switch
    {
        "Horizontal" => Axis(_Left, _Right, State.Stick.X),
        "Vertical" => Axis(_Down, _Up, State.Stick.Y),
        "Mouse X" => State.MouseDelta.X * MouseAxisPerPixel,
        "Mouse Y" => State.MouseDelta.Y * MouseAxisPerPixel,
        _ => throw new ArgumentException($"There is no axis '{name}'.", nameof(name)),
    };

    private static Key[] KeysOf(string button) => button switch
    {
        "Jump" => _Jump,
        "Run" => _Run,
        _ => throw new ArgumentException($"There is no button '{button}'.", nameof(button)),
    };

    private static float Axis(Key[] negative, Key[] positive, float stick)
    {
        var keys = (Array.Exists(positive, IsHeld) ? 1 : 0) - (Array.Exists(negative, IsHeld) ? 1 : 0);
        return keys != 0 || MathF.Abs(stick) < StickDeadZone ? keys : stick;
    }
}
