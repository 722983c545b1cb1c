using SDL;
using static SDL.SDL3;

namespace Tavren.Desktop;

/// <summary>The game controllers that are plugged in. They all steer the same hero.</summary>
internal sealed unsafe class Controllers
{
    private const ushort RumbleStrength = 0xA000;
    private const uint RumbleMilliseconds = 250;

    private readonly HashSet<SDL_JoystickID> _Open = [];
    private Vector2 _Stick;

    /// <summary>Those already plugged in then announce themselves like any other.</summary>
    public void Start() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Add(SDL_JoystickID id)
    {
        if (SDL_OpenGamepad(id) is not null)
            _Open.Add(id);
    }

    public void Remove(SDL_JoystickID id)
    {
        if (_Open.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    /// <returns>Where the left stick now stands, y up.</returns>
    public Vector2 MoveAxis(SDL_GamepadAxis axis, short value)
    {
        var share = MathF.Max(-1, value / (float)short.MaxValue);
        return _Stick = axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => _Stick with { X = share },
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => _Stick with { Y = -share },
            _ => _Stick,
        };
    }

    public void Rumble()
    {
        foreach (var id in _Open)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), RumbleStrength, RumbleStrength, RumbleMilliseconds);
    }
}
