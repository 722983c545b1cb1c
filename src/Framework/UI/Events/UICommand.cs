namespace Tavren.Framework.UI;

/// <summary>A request to navigate a frame by keyboard.</summary>
public class UICommand
{
    /// <summary>In order of precedence.</summary>
    private static readonly (Key Key, KeyCommand Command)[] _Bindings =
    [
        (Platform.Key.UpArrow, KeyCommand.Up),
        (Platform.Key.DownArrow, KeyCommand.Down),
        (Platform.Key.LeftArrow, KeyCommand.Left),
        (Platform.Key.RightArrow, KeyCommand.Right),
        (Platform.Key.Tab, KeyCommand.Tab),
        (Platform.Key.Home, KeyCommand.Home),
        (Platform.Key.End, KeyCommand.End),
        (Platform.Key.KeypadEnter, KeyCommand.Enter),
        (Platform.Key.Return, KeyCommand.Enter),
        (Input.Back, KeyCommand.Cancel),
    ];

    /// <summary>The keys held as a screen opened, which count only once they have been let go.</summary>
    private readonly HashSet<Key> _HeldOver = [];

    public KeyCommand Key { get; set; }

    /// <summary>In GUI pixels, like the controls that it is tested against.</summary>
    public Vector2 MousePosition { get; set; }

    public bool Control { get; set; }
    public bool Shift { get; set; }
    public bool Alt { get; set; }

    public void Reset() => (Key, MousePosition, Control, Shift, Alt) = (KeyCommand.None, Vector2.Zero, false, false, false);

    /// <summary>
    /// Reads this frame's keys, and the controller's that stand for them; true when there is a command, or shift or control is held.
    /// </summary>
    public bool GetDefaultInput()
    {
        _HeldOver.RemoveWhere(static key => !Input.IsMenuHeld(key));
        Key = Array.Find(_Bindings, binding => !_HeldOver.Contains(binding.Key) && Input.WasMenuPressed(binding.Key)).Command;
        MousePosition = Input.MousePosition with { Y = Screen.Height - Input.MousePosition.Y };
        Shift = Input.IsHeld(Platform.Key.LeftShift) || Input.IsHeld(Platform.Key.RightShift);
        Control = Input.IsHeld(Platform.Key.LeftControl) || Input.IsHeld(Platform.Key.RightControl);
        Alt = Input.IsHeld(Platform.Key.LeftAlt) || Input.IsHeld(Platform.Key.RightAlt);
        return Key != KeyCommand.None || Shift || Control;
    }

    /// <summary>
    /// Gives no command of a key, button or stick that is held now until it has been let go: it was meant for what came before the
    /// screen that opens, and would otherwise repeat in it. Every other key works at once.
    /// </summary>
    public void WaitForRelease()
    {
        _HeldOver.Clear();
        foreach (var (key, _) in _Bindings)
        {
            if (Input.IsMenuHeld(key))
                _HeldOver.Add(key);
        }
    }
}
