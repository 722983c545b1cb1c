/*
 * A virtual SDL controller is pressed button by button in a real game window, and what the game's
 * input reports for each press is compared with a fixed list. The test hands PressEveryButton to
 * OwnProcess; it prepares the display and starts Play on a thread of its own. Play runs the
 * window's loop with a VirtualPad in the scene, which counts frames to time its presses, gathers
 * what it hears and quits the application after the last one.
 */
using SDL;
using static SDL.SDL3;

namespace Tavren.Desktop.Tests;

public sealed class ControllerTests
{
    [WindowFact]
    public void A_controller_plays_and_works_menus_through_the_keys_that_it_stands_for() => OwnProcess.Run(PressEveryButton);

    private static async Task PressEveryButton()
    {
        using var screen = new VirtualScreen();
        // This must come before the window opens, as SDL reads the variable then. Setting it
        // through .NET would not reach native code on Unix.
        SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        // Window, engine and loop live and end on one dedicated thread, which Play blocks until
        // the pad quits.
        var heard = await Task.Factory.StartNew(Play, TaskCreationOptions.LongRunning);

        Assert.Equal(
            [
                "south: jump, menu return",
                "east: menu back",
                "back: pause, menu back",
                "start: pause, menu back",
                "d-pad down: menu down",
                "stick left: walk left, menu left",
            ],
            heard);
    }

    private static List<string> Play()
    {
        using var window = new GameWindow("Controller");
        using var engine = new Engine(new EngineOptions { Device = window });
        engine.LoadScene("Controller", ContentNode.Parse("Objects: [{ Position: [0, 0, -10], Components: { Camera: } }]", "pad.yaml"));
        var pad = new GameObject().AddComponent<VirtualPad>();
        window.Run(engine);
        return pad.Heard;
    }

    /// <summary>Plugs in SDL's virtual controller, presses each of its buttons in turn, and notes what the game hears.</summary>
    private sealed unsafe class VirtualPad : Component
    {
        /// <summary>
        /// Presses start at frame 30, which leaves SDL and the game time to notice the new
        /// controller.
        /// </summary>
        private const int FirstPress = 30;
        private const int FramesAPress = 20;

        /// <summary>A slow machine steps up to four frames between two looks at the system's events.</summary>
        private const int FramesHeld = 8;

        private static readonly (string Name, SDL_GamepadButton Button)[] _Presses =
        [
            ("south", SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH),
            ("east", SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST),
            ("back", SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK),
            ("start", SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START),
            ("d-pad down", SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN),
            ("stick left", SDL_GamepadButton.SDL_GAMEPAD_BUTTON_INVALID),
        ];

        /// <summary>
        /// What was heard since the last note was taken, each name once and in the order first
        /// heard.
        /// </summary>
        private readonly List<string> _Now = [];
        private SDL_Joystick* _Joystick;
        private int _Frame;

        public List<string> Heard { get; } = [];

        protected override void OnFrame()
        {
            // The count is raised here, so the controller is plugged in on the first frame only,
            // and the rest of the method sees 1 in that frame.
            if (_Frame++ == 0)
                Plug();

            // Listening starts before the first press, so a stray input in the opening frames
            // would show up in the first entry and fail the test.
            Listen();
            if (_Frame < FirstPress)
                return;

            // Frame 58 gives 28, that is press 1 at its frame 8, when the button is let go. With
            // six presses, frame 150 gives press 6 and ends the run.
            var (press, into) = Math.DivRem(_Frame - FirstPress, FramesAPress);
            if (press >= _Presses.Length)
            {
                App.Quit();
                return;
            }

            if (into is 0 or FramesHeld)
                Set(_Presses[press].Button, down: into == 0);
            // The entry is written eleven frames after the release, so that an input arriving late
            // still counts for its own press.
            if (into == FramesAPress - 1)
            {
                Heard.Add($"{_Presses[press].Name}: {string.Join(", ", _Now)}");
                _Now.Clear();
            }
        }

        protected override void OnDestroyed()
        {
            SDL_CloseJoystick(_Joystick);
            base.OnDestroyed();
        }

        /// <summary>A controller with every standard button and axis, which SDL maps as such.</summary>
        private void Plug()
        {
            var description = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
                naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            };
            // Opening fails too when attaching did, so the one assertion covers both calls and
            // reports SDL's own message.
            _Joystick = SDL_OpenJoystick(SDL_AttachVirtualJoystick(&description));
            Assert.True(_Joystick is not null, SDL_GetError());
        }

        /// <summary>The stick stands in for a button that it has not.</summary>
        private void Set(SDL_GamepadButton button, bool down)
        {
            // The lowest value is the stick pushed fully left, and zero is its centre.
            if (button == SDL_GamepadButton.SDL_GAMEPAD_BUTTON_INVALID)
                SDL_SetJoystickVirtualAxis(_Joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, down ? short.MinValue : (short)0);
            else
                SDL_SetJoystickVirtualButton(_Joystick, (int)button, down);
        }

        private void Listen()
        {
            (string Name, bool IsHeard)[] heard =
            [
                ("jump", Input.WasPressed("Jump")),
                ("pause", Input.WasPressed(Input.Back)),
                ("walk left", Input.GetAxis("Horizontal") < -0.5f),
                ("menu return", Input.WasMenuPressed(Key.Return)),
                ("menu back", Input.WasMenuPressed(Key.Escape)),
                ("menu down", Input.WasMenuPressed(Key.DownArrow)),
                ("menu left", Input.WasMenuPressed(Key.LeftArrow)),
            ];
            foreach (var (name, isHeard) in heard)
            {
                // A held axis is heard in frame after frame, and without this check it would fill
                // the entry with repeats.
                if (isHeard && !_Now.Contains(name))
                    _Now.Add(name);
            }
        }
    }
}
