namespace Tavren.Platform;

/// <summary>
/// The keys that work a menu, as a menu reads them: a controller's D-pad and left stick stand for the arrows, Space and its
/// bottom face button for Return, its right face button for Escape. The direction pressed last repeats while it is held.
/// </summary>
internal sealed class MenuKeys
{
    private const double RepeatDelay = 0.4;
    private const double RepeatInterval = 0.1;

    /// <summary>How far the stick must lean, along its longer axis, to stand for an arrow.</summary>
    private const float StickLean = 0.5f;

    /// <summary>How far back it must come before that arrow counts as let go.</summary>
    private const float StickLetGo = 0.35f;

    private static readonly MenuKey[] _Keys =
    [
        new(Key.UpArrow, [Key.UpArrow, Key.PadUp], Repeats: true),
        new(Key.DownArrow, [Key.DownArrow, Key.PadDown], Repeats: true),
        new(Key.LeftArrow, [Key.LeftArrow, Key.PadLeft], Repeats: true),
        new(Key.RightArrow, [Key.RightArrow, Key.PadRight], Repeats: true),
        new(Key.Return, [Key.Return, Key.Space, Key.PadSouth], Repeats: false),
        new(Key.Escape, [Key.Escape, Key.PadEast], Repeats: false),
    ];

    private readonly HashSet<Key> _Pressed = [];
    private Key _Stick;
    private Key _Repeating;
    private double _NextRepeat;

    public static bool Covers(Key key) => Find(key) is not null;

    public bool WasPressed(Key key) => _Pressed.Contains(key);

    /// <summary>Follows the keys and the stick once they have taken this frame's events.</summary>
    public void Update(InputState state, double now)
    {
        _Pressed.Clear();
        var stick = StickArrow(state.Stick, _Stick);
        foreach (var entry in _Keys)
        {
            if (!WentDown(state, entry.StandIns) && !(stick == entry.Key && stick != _Stick))
                continue;

            _Pressed.Add(entry.Key);
            if (entry.Repeats)
                (_Repeating, _NextRepeat) = (entry.Key, now + RepeatDelay);
        }

        _Stick = stick;
        if (_Repeating == Key.None || _Pressed.Contains(_Repeating))
            return;

        if (!IsHeld(state, _Repeating))
        {
            _Repeating = Key.None;
        }
        else if (now >= _NextRepeat)
        {
            _Pressed.Add(_Repeating);
            _NextRepeat = now + RepeatInterval;
        }
    }

    private static MenuKey? Find(Key key)
    {
        foreach (var entry in _Keys)
        {
            if (entry.Key == key)
                return entry;
        }

        return null;
    }

    private static bool WentDown(InputState state, Key[] keys)
    {
        foreach (var key in keys)
        {
            if (state.HasChanged(key) && state.IsHeld(key))
                return true;
        }

        return false;
    }

    /// <summary>The arrow that the stick stands for: it must lean clearly one way to take one, and keeps it while it still leans.</summary>
    private static Key StickArrow(Vector2 stick, Key before)
    {
        var lean = before switch
        {
            Key.UpArrow => stick.Y,
            Key.DownArrow => -stick.Y,
            Key.RightArrow => stick.X,
            Key.LeftArrow => -stick.X,
            _ => 0,
        };
        if (lean >= StickLetGo)
            return before;

        if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) < StickLean)
            return Key.None;

        return MathF.Abs(stick.X) >= MathF.Abs(stick.Y)
            ? stick.X > 0 ? Key.RightArrow : Key.LeftArrow
            : stick.Y > 0 ? Key.UpArrow : Key.DownArrow;
    }

    /// <summary>Whether the key, one that stands in for it, or the stick, holds it down.</summary>
    public bool IsHeld(InputState state, Key key)
    {
        if (_Stick == key)
            return true;

        foreach (var standIn in Find(key)!.StandIns)
        {
            if (state.IsHeld(standIn))
                return true;
        }

        return false;
    }

    private sealed record MenuKey(Key Key, Key[] StandIns, bool Repeats);
}
