/*
 * Checks the window from outside, with real key presses, clicks and a screenshot of the X server.
 * ShowAndHear runs Play on a second thread, which hands back its Witness once the scene is loaded
 * and, after Escape ends the loop, the engine's own rendering of the last draw list. The test then
 * compares the counts and the two pictures.
 */
using SDL;

namespace Tavren.Desktop.Tests;

public sealed class WindowTests
{
    private const int Taps = 20;

    [WindowFact]
    public void The_window_shows_what_the_engine_drew_and_loses_no_instant_tap() => OwnProcess.Run(ShowAndHear);

    private static async Task ShowAndHear()
    {
        using var screen = new VirtualScreen();
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        var witness = new TaskCompletionSource<Witness>();
        var playing = Task.Factory.StartNew(() => Play(witness), TaskCreationOptions.LongRunning);
        // Play finishes this early only by failing, and the next line then shows why.
        VirtualScreen.WaitUntil(() => playing.IsCompleted || witness.Task.IsCompleted, "the window");
        Assert.Null(playing.Exception);
        var seen = await witness.Task;

        screen.Focus("Witness");

        // Each tap is instant, but X takes a press that follows a release within two milliseconds for the keyboard's repeat.
        screen.Send([.. Enumerable.Repeat("key --delay 0 space sleep 0.01", Taps).SelectMany(tap => tap.Split(' '))]);
        screen.Send("mousemove", "900", "600", "click", "--repeat", $"{Taps}", "--delay", "0", "1");
        VirtualScreen.WaitUntil(() => seen.Clicks >= Taps, "the clicks");
        var shot = screen.Screenshot();
        // Sent only after the screenshot, since it closes the window.
        screen.Send("key", "Escape");
        var drawn = await playing;

        // Equality catches taps counted twice as well as lost ones.
        Assert.Equal((Taps, Taps), (seen.Jumps, seen.Clicks));
        Assert.True(Difference(drawn, shot) < 1, "The window differs from the engine's own picture.");
        Assert.True(CountInkedRuns(shot, Witness.WordArea) == 1, "The letters of the word are not joined.");
    }

    private static Texture Play(TaskCompletionSource<Witness> witness)
    {
        using var window = new GameWindow("Witness");
        using var engine = new Engine(new EngineOptions { Device = window });
        engine.LoadScene("Witness", ContentNode.Parse("""
            Objects:
              - { Position: [0, 0, -10], Components: { Camera: { OrthographicSize: 3.75 } } }
              - { Position: [0, -2], Components: { PictureRenderer: { Picture: scenery/citadel-small/walls } } }
            """, "witness.yaml"));
        witness.SetResult(new GameObject().AddComponent<Witness>());
        window.Run(engine);
        return new SoftwareRenderer().Capture(engine.DrawList);
    }

    /// <summary>The mean difference of a channel, out of 255.</summary>
    private static double Difference(Texture a, Texture b) => a.ReadPixels().Zip(b.ReadPixels(), (x, y) => Math.Abs(x - y)).Average();

    /// <summary>
    /// Counts separate groups of columns that hold a bright pixel; a word whose letters join gives
    /// one.
    /// </summary>
    private static int CountInkedRuns(Texture shot, Rect area)
    {
        // The area is measured from the top and GetPixel from the bottom: in a 720-pixel shot, row
        // 20 is read at 699.
        var inked = Enumerable.Range((int)area.X, (int)area.Width)
            .Select(x => Enumerable.Range((int)area.Y, (int)area.Height).Any(y => shot.GetPixel(x, shot.Height - 1 - y).R > 0.5f))
            .ToList();
        // Counts only columns where ink begins: 0 1 1 0 1 gives 2.
        return inked.Where((isInked, x) => isInked && (x == 0 || !inked[x - 1])).Count();
    }

    private sealed class Witness : Component
    {
        public static Rect WordArea => new(20, 20, 300, 160);

        private readonly GuiStyle _Style = new() { FontSize = 72, Normal = { TextColor = Color.White } };

        public int Jumps { get; private set; }

        public int Clicks { get; private set; }

        protected override void OnFrame()
        {
            Jumps += Input.WasPressed("Jump") ? 1 : 0;
            if (Input.WasPressed(Input.Back))
                App.Quit();
        }

        protected override void OnGuiPass()
        {
            Gui.Label(WordArea, PersianText.Convert("پملو"), _Style);
            // The button spans 850 to 950 and 550 to 650, so the clicks at 900, 600 hit its
            // centre.
            Clicks += Gui.Button(new Rect(850, 550, 100, 100), new GuiContent(), _Style) ? 1 : 0;
        }
    }
}
