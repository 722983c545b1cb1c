/*
 * Drives the real game window through its menus with made-up input and checks what the game shows
 * after each step. The test thread sends presses through an IHands and polls the latest Sight; the
 * game thread runs the engine, where a Witness publishes a new Sight each frame. Work that must
 * touch game state goes the other way, through a queue that the Witness empties on the game
 * thread. The walk is one fixed sequence, so a step relies on the focus or scene that the step
 * before it waited for.
 */
using System.Globalization;
using SDL;
using Tavren.Framework;
using Tavren.Framework.UI;

namespace Tavren.Desktop.Tests;

/// <summary>Works every menu of the game in its real window, from the keyboard alone or from a controller alone.</summary>
internal static class MenuWalk
{
    /// <summary>
    /// Stands in the held list for the controller's stick, which is an axis and no Key. HeldKeys
    /// reports it and ControllerHands.KeyOf returns it, so both must use the same text.
    /// </summary>
    private const string StickRight = "stick right";

    public static void ByKeys() => Walk(screen => new KeyHands(screen));

    public static void ByController() => Walk(_ => new ControllerHands());

    private static void Walk(Func<VirtualScreen, IHands> handsOn)
    {
        var userData = Directory.CreateTempSubdirectory();
        try
        {
            // Disposal runs in reverse: the hands go first, then the game is asked to quit and
            // joined, then the X server is killed, and only then is the data folder deleted.
            using var screen = new VirtualScreen();
            using var game = new HostedGame(screen, userData.FullName);
            using var hands = handsOn(screen);
            Walk(game, hands);
        }
        finally
        {
            userData.Delete(recursive: true);
        }
    }

    private static void Walk(HostedGame game, IHands hands)
    {
        game.Await(seen => seen.Scene == "MainMenu", "the main menu");

        // A controller that has just been plugged in is heard only once the game has opened it.
        game.Tap(hands, Act.Run);
        game.Tap(hands, Act.Settings);
        game.AwaitFocus("Settings.Volume");
        // This tap on the volume and the one made from the pause menu lead to the 0.8 read from
        // the store at the end.
        game.Tap(hands, Act.Left);
        game.Tap(hands, Act.Down);
        game.AwaitFocus("Settings.Pad");
        game.Tap(hands, Act.Right);
        game.AwaitFocus("Settings.Vibration");
        game.Tap(hands, Act.Press);
        game.Tap(hands, Act.Back);
        game.Await(seen => seen is { Focus: null, IsSettingsOpen: false }, "the settings to close");

        // What leads to a game over is no menu's business: lose every life at once.
        game.Ask(static () =>
        {
            // Runs within one frame on the game thread, so the loop must end by itself: it relies
            // on GetLife bringing Lifes down.
            while (SaveGameManager.Lifes > 0)
                SaveGameManager.GetLife();
            Scenes.Load(LevelLoader.GameOver);
        });
        game.AwaitFocus("GameOver.Restart");
        game.Tap(hands, Act.Press);
        // The scene's name alone is not enough, because the walk to the pipe reads the hero's
        // height at once.
        game.Await(seen => seen is { Scene: "MainMenu", Hero: not null }, "the main menu after the game over");

        WalkOntoTheNewGamePipe(game, hands);
        // Held rather than tapped: the key stays down until the focus shows that the question has
        // opened.
        hands.Hold(Act.Down, down: true);
        game.AwaitFocus("Question.No");
        hands.Hold(Act.Down, down: false);

        // The question takes nothing until the press that opened it has been let go.
        game.Await(seen => !seen.Held.Contains(hands.KeyOf(Act.Down)), "the press that opened the question to be let go");
        game.Tap(hands, Act.Right);
        game.AwaitFocus("Question.Yes");
        game.Tap(hands, Act.Press);
        game.Await(seen => seen.Scene == "world1-1" && seen.Hero is not null, "the new game");

        // The hero walks in from the level's gate before the level may be paused.
        game.TapUntil(hands, Act.Pause, seen => seen.Focus == "Pause.Play", "the pause menu");
        game.Tap(hands, Act.Right);
        game.AwaitFocus("Pause.Settings");
        game.Tap(hands, Act.Press);
        game.AwaitFocus("Settings.Volume");
        game.Tap(hands, Act.Left);
        game.Tap(hands, Act.Down);
        game.AwaitFocus("Settings.Pad");
        game.Tap(hands, Act.Press);
        game.AwaitFocus("PadEditor.Close");
        // Back closes one layer at a time, and the focus returns to the button that opened it: the
        // pad editor, then the settings.
        game.Tap(hands, Act.Back);
        game.AwaitFocus("Settings.Pad");
        game.Tap(hands, Act.Back);
        game.AwaitFocus("Pause.Settings");
        game.Tap(hands, Act.Right);
        game.AwaitFocus("Pause.MainMenu");
        game.Tap(hands, Act.Press);
        game.Await(seen => seen.Scene == "MainMenu" && !seen.IsPaused, "the main menu from the pause menu");

        // Read while the game still runs, so both values must have reached the store before it
        // quits.
        Assert.Equal(("0.8", "0"), (game.Stored("VOLKEY"), game.Stored("VIBRATIONKEY")));
        game.Tap(hands, Act.Pause);
        // The game may be gone before a frame could show this key released, so the tap does not
        // wait for that.
        game.Tap(hands, Act.Pause, isLast: true);
        game.AwaitExit();
    }

    /// <summary>
    /// Walks the hero onto the pipe that asks for a new game, hopping what stops him once he has passed the start box, and coming
    /// back when he has gone too far.
    /// </summary>
    private static void WalkOntoTheNewGamePipe(HostedGame game, IHands hands)
    {
        // Half the width of the band in which he stops: with the pipe at 10, he walks right below
        // 9.4, left above 10.6, and lets go in between.
        const float reach = 0.6f;
        // Taken once, before he moves, so that ground stays his starting height. A missing box or
        // pipe gives NaN, against which each comparison is false: he would stand still until the
        // wait fails.
        var (box, pipe, ground) = (game.Seen!.Box, game.Seen.Pipe, game.Seen.Hero!.Y);
        Act? walking = null;
        var (lastX, stuckSince) = (float.NaN, DateTime.UtcNow);
        game.Await(seen =>
        {
            if (seen.Hero is not { } hero)
                return false;

            Act? way = hero.X < pipe - reach ? Act.Right : hero.X > pipe + reach ? Act.Left : null;
            if (way != walking)
            {
                // Keys change only when the direction does, and the old one is let go first, so
                // left and right are not held together.
                if (walking is { } before)
                    hands.Hold(before, down: false);
                if (way is { } after)
                    hands.Hold(after, down: true);
                walking = way;
            }

            // Time in the air restarts the clock, so a hop is not taken for being stuck. The
            // walking key stays down during the hop, which carries him forward over the obstacle.
            if (MathF.Abs(hero.X - lastX) > 0.01f || !hero.IsGrounded)
                (lastX, stuckSince) = (hero.X, DateTime.UtcNow);
            else if (way is not null && hero.X > box + 1 && DateTime.UtcNow - stuckSince > TimeSpan.FromSeconds(0.15))
                game.Tap(hands, Act.Jump, seconds: 0.35);
            // Being level with the pipe is not enough: he must stand more than 1 above his
            // starting height, with no walking key held.
            return way is null && hero.IsGrounded && hero.Y > ground + 1;
        }, "the hero on the new-game pipe");
    }

    /// <summary>
    /// What the player means, apart from the device. Several acts may share a key: Back and Pause
    /// are both Escape on the keyboard, Press and Jump both the south button on the controller.
    /// </summary>
    private enum Act
    {
        Up,
        Down,
        Left,
        Right,
        Press,
        Back,
        Pause,
        Settings,
        Jump,
        Run,
    }

    private interface IHands : IDisposable
    {
        void Hold(Act act, bool down);

        /// <summary>The key that the game sees held while the act is.</summary>
        string KeyOf(Act act);
    }

    /// <summary>
    /// A copy of the values, so the test thread does not read the live player.
    /// </summary>
    private sealed record Hero(float X, float Y, bool IsGrounded);

    /// <summary>What the game shows in one frame.</summary>
    private sealed record Sight(
        string Scene, bool IsPaused, string? Focus, bool IsSettingsOpen, string[] Held, Hero? Hero, float Box, float Pipe);

    /// <summary>The keys of a real keyboard, through the X server.</summary>
    private sealed class KeyHands(VirtualScreen screen) : IHands
    {
        public void Hold(Act act, bool down) => screen.Send(down ? "keydown" : "keyup", act switch
        {
            Act.Up => "Up",
            Act.Down => "Down",
            Act.Left => "Left",
            Act.Right => "Right",
            Act.Press => "Return",
            Act.Back or Act.Pause => "Escape",
            Act.Settings => "Tab",
            Act.Run => "x",
            _ => "space",
        });

        /// <summary>
        /// Must pair with the switch in Hold, arm by arm: Tap waits for this name in the held list,
        /// and a mismatch would time out.
        /// </summary>
        public string KeyOf(Act act) => $"{act switch
        {
            Act.Up => Key.UpArrow,
            Act.Down => Key.DownArrow,
            Act.Left => Key.LeftArrow,
            Act.Right => Key.RightArrow,
            Act.Press => Key.Return,
            Act.Back or Act.Pause => Key.Escape,
            Act.Settings => Key.Tab,
            Act.Run => Key.X,
            _ => Key.Space,
        }}";

        public void Dispose()
        {
        }
    }

    /// <summary>A controller that SDL makes up: the D-pad moves, the stick walks, the face buttons press and go back.</summary>
    private sealed unsafe class ControllerHands : IHands
    {
        private readonly SDL_JoystickID _Id;
        private readonly SDL_Joystick* _Joystick;

        public ControllerHands()
        {
            SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
            // Sets the version field that SDL checks when attaching. The masks below declare each
            // axis and button as present: six axes give (1 << 6) - 1 = 63, six bits set.
            SDL3.SDL_INIT_INTERFACE(out SDL_VirtualJoystickDesc description);
            (description.type, description.naxes, description.nbuttons, description.axis_mask, description.button_mask) =
            (
                (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
                (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
                (1u << (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT) - 1,
                (1u << (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT) - 1);
            _Id = SDL3.SDL_AttachVirtualJoystick(&description);
            _Joystick = SDL3.SDL_OpenJoystick(_Id);
            Assert.True(_Joystick is not null, SDL3.SDL_GetError());
        }

        public void Hold(Act act, bool down)
        {
            // Right, to walk and to move through a menu, is the stick's; the other ways are the D-pad's.
            if (act == Act.Right)
            {
                // Full deflection is well past the 0.5 at which HeldKeys reports the stick; zero
                // centres it again.
                SDL3.SDL_SetJoystickVirtualAxis(_Joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, down ? short.MaxValue : (short)0);
                return;
            }

            SDL3.SDL_SetJoystickVirtualButton(_Joystick, (int)ButtonOf(act).Button, down);
        }

        public string KeyOf(Act act) => act == Act.Right ? StickRight : $"{ButtonOf(act).Key}";

        /// <summary>
        /// The gamepad button's number doubles as the virtual joystick's button index. Right must
        /// be handled before coming here, or it would fall through to the south button.
        /// </summary>
        private static (SDL_GamepadButton Button, Key Key) ButtonOf(Act act) => act switch
        {
            Act.Up => (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP, Key.PadUp),
            Act.Down => (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN, Key.PadDown),
            Act.Left => (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, Key.PadLeft),
            Act.Back => (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, Key.PadEast),
            Act.Pause => (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, Input.Back),
            Act.Settings => (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH, Key.PadNorth),
            Act.Run => (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, Key.PadWest),
            _ => (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, Key.PadSouth),
        };

        public void Dispose()
        {
            SDL3.SDL_CloseJoystick(_Joystick);
            SDL3.SDL_DetachVirtualJoystick(_Id);
        }
    }

    /// <summary>The game in its window on a thread of its own, with a witness that reports each frame and runs requests.</summary>
    private sealed class HostedGame : IDisposable
    {
        private readonly string _Preferences;
        private readonly Thread _Thread;
        private readonly TaskCompletionSource<Witness> _Started = new();
        /// <summary>
        /// Set on the game thread and read by the test thread. The first logged error is kept, but
        /// an exception that ends the game replaces it.
        /// </summary>
        private Exception? _Failure;

        public HostedGame(VirtualScreen screen, string userData)
        {
            _Preferences = Path.Combine(userData, "preferences.json");
            // Must come before the thread starts, since SDL reads DISPLAY when it opens its video.
            // On Unix, .NET's own setter changes only a managed copy that native code does not
            // see.
            SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
            _Thread = new Thread(() => Play(userData)) { IsBackground = true };
            _Thread.Start();
            // A failure also ends the wait, so a game that cannot start is reported at once and
            // not after the full time limit.
            VirtualScreen.WaitUntil(() => _Started.Task.IsCompleted || _Failure is not null, "the window");
            Assert.Null(_Failure);
            screen.Focus("Pemlo");
        }

        public Sight? Seen => _Started.Task.Result.Seen;

        public void Ask(Action request) => _Started.Task.Result.Requests.Enqueue(request);

        /// <summary>Fails with what the game showed last.</summary>
        public void Await(Func<Sight, bool> condition, string what)
        {
            var met = false;
            try
            {
                // The result is kept from the very Sight that was tested, because the next frame
                // may already show something else.
                VirtualScreen.WaitUntil(() => _Failure is not null || (met = Seen is { } seen && condition(seen)), what);
            }
            finally
            {
                // Within finally so that on a timeout this message, with the last Sight and the
                // failure, replaces the plainer one from WaitUntil.
                Assert.True(met, $"Waited in vain for {what}; the game showed {Seen}. {_Failure}");
            }
        }

        /// <summary>Presses, and lets go once the game has seen the press, for at least as long as it is told.</summary>
        public void Tap(IHands hands, Act act, double seconds = 0, bool isLast = false)
        {
            var key = hands.KeyOf(act);
            hands.Hold(act, down: true);
            // The sleep comes before the check, so the key is down for at least the given time;
            // the check then keeps a slow frame from missing the press.
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            Await(seen => seen.Held.Contains(key), $"{key} to be held");
            hands.Hold(act, down: false);
            if (!isLast)
                Await(seen => !seen.Held.Contains(key), $"{key} to be let go");
        }

        /// <summary>
        /// Tests the condition before each tap, so nothing more is pressed once it holds. The pause
        /// after a tap gives the game time to react before another press could undo the first.
        /// </summary>
        public void TapUntil(IHands hands, Act act, Func<Sight, bool> condition, string what) =>
            Await(seen =>
            {
                if (condition(seen))
                    return true;

                Tap(hands, act);
                Thread.Sleep(TimeSpan.FromSeconds(0.3));
                return false;
            }, what);

        public void AwaitFocus(string name) => Await(seen => seen.Focus == name, $"the focus on {name}");

        /// <summary>
        /// Opens a store of its own on the game's file. Rounding to two decimals hides float noise,
        /// so 0.8000001 reads as "0.8"; a missing key gives null.
        /// </summary>
        public string? Stored(string key) => new PreferenceStore(_Preferences).Get(key) is { } value
            ? float.Parse(value, CultureInfo.InvariantCulture).ToString("0.##", CultureInfo.InvariantCulture)
            : null;

        public void AwaitExit()
        {
            VirtualScreen.WaitUntil(() => !_Thread.IsAlive, "the game to quit");
            Assert.Null(_Failure);
        }

        public void Dispose()
        {
            // After a failed step the game still runs, so it is told to quit on its own thread.
            // Without a Witness there is nobody to ask, and the join has a limit.
            if (_Thread.IsAlive && _Started.Task.IsCompletedSuccessfully)
                _Started.Task.Result.Requests.Enqueue(App.Quit);
            _Thread.Join(TimeSpan.FromSeconds(30));
        }

        private void Play(string userData)
        {
            try
            {
                using var window = new GameWindow(PemloGame.Title);
                using var engine = new Engine(PemloGame.Options with
                {
                    Device = window,
                    DataFolder = userData,
                    Preferences = new PreferenceStore(_Preferences),
                });
                // Makes a logged error fail the test even when the game carries on, because each
                // Await stops on it.
                engine.Logged += entry => _Failure ??= entry.Kind >= LogKind.Error ? new InvalidOperationException(entry.ToString()) : null;
                var witness = new GameObject("Witness").AddComponent<Witness>();
                // Without this the first scene change would destroy the Witness, and the reports
                // would stop.
                witness.GameObject.SurviveSceneLoads();
                engine.LoadScene(PemloGame.FirstScene);
                // Must precede Run, which holds this thread until the game quits.
                _Started.SetResult(witness);
                window.Run(engine);
            }
            catch (Exception exception)
            {
                _Failure = exception;
            }
        }
    }

    private sealed class Witness : Component
    {
        public System.Collections.Concurrent.ConcurrentQueue<Action> Requests { get; } = new();

        /// <summary>
        /// Replaced whole each frame, so a reader gets values that belong to one frame. Null until
        /// the first.
        /// </summary>
        public Sight? Seen { get; private set; }

        protected override void OnFrame()
        {
            // Requests run before the Sight is taken, so this frame already reports what they
            // changed directly.
            while (Requests.TryDequeue(out var request))
                request();

            var hero = Player.Instance is { } player ? new Hero(player.Transform.X, player.Transform.Y, player.IsGrounded) : null;
            var settings = Scenes.Find<SettingMenu>();
            var (box, pipe) = (Scenes.Find<QBoxStartGame>()?.Transform.X ?? float.NaN, Scenes.Find<PipeConfirmTrigger>()?.Transform.X ?? float.NaN);
            Seen = new Sight(Scenes.ActiveName, Global.IsGamePaused, FocusedName(settings), settings?.IsOpen == true, HeldKeys(), hero, box, pipe);
        }

        private static string[] HeldKeys() =>
        [
            .. Enum.GetValues<Key>().Where(Input.IsHeld).Select(key => $"{key}"),
            .. Input.GetAxis("Horizontal") > 0.5f ? [StickRight] : Array.Empty<string>(),
        ];

        /// <summary>
        /// The first match wins: a visible menu with a focused control, then the game over, then
        /// the settings. So the pad editor or pause menu is named before settings that are open as
        /// well.
        /// </summary>
        private static string? FocusedName(SettingMenu? settings)
        {
            foreach (var menu in Scenes.FindAll<GameMenu>())
            {
                if (menu is { IsVisible: true, Menu.TopFrame.FocusedControl: { } focused })
                    return focused.Name;
            }

            if (Scenes.Find<GameOver>() is { } gameOver)
                return gameOver.Frame.FocusedControl?.Name;
            if (settings is not { IsOpen: true })
                return null;

            // Only these controls can be named; a focus elsewhere in the settings reads as null.
            FocusableControl?[] controls =
            [
                settings.Panel.SliVolume, settings.Panel.BtnVibration, settings.Panel.BtnInputSetting, settings.Panel.BtnBack,
                settings.Bar.BtnClose, settings.Bar.BtnResetDefault,
            ];
            return Array.Find(controls, control => control?.IsFocused == true)?.Name;
        }
    }
}
