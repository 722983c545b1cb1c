/*
 * Shows the running game's numbers by polling SaveGameManager and GameTimer on each unpaused
 * frame. OnCreated builds the row once, and from then on only the three counters change their
 * text, each through Show. The level label is worked out a single time, as the row is built. The
 * pause button hands over to the scene's GamePauseMenu, and during a pause OnFrame stops updating
 * the row while OnGuiPass still draws it.
 */
using System.Globalization;
using Tavren.Framework.UI;
using static Tavren.Framework.UI.GridLength;

/// <summary>The row across the top of the screen: score, coins, level, time left and the pause button.</summary>
[OneInstance]
public sealed partial class Hud : DynamicBehaviour
{
    /// <summary>
    /// Pads with zeros to at least six digits: 1200 becomes 001200, and a seven-digit score simply
    /// grows wider.
    /// </summary>
    private const string ScoreFormat = "{0:d6}\n" + Captions.Score;
    private const string CoinsFormat = " X {0:d2}";
    private const string TimeFormat = "{0:d3}\n" + Captions.Time;

    public int Depth = 1;
    public GuiSkin? Skin;
    public Texture? Coin;
    public Texture? Pause;

    /// <summary>The font size as a share of the screen's height.</summary>
    public float FontScale = 0.1f;

    public bool TimeEnable = true;
    public bool PauseEnable = true;

    private readonly Counter _Score = new(ScoreFormat);
    private readonly Counter _Coins = new(CoinsFormat);
    /// <summary>
    /// Starts with the bare caption, which stays when TimeEnable is off or the scene has no
    /// GameTimer.
    /// </summary>
    private readonly Counter _Time = new(TimeFormat) { Text = PersianText.Convert(Captions.Time) };
    private Button? _BtnPause;
    private GamePauseMenu? _PauseMenu;

    public Frame Frame { get; } = new("HudFrame");

    /// <summary>
    /// Does nothing when PauseEnable was off as the row was built, since there is then no button.
    /// </summary>
    public void DisablePause() => _BtnPause?.IsEnabled = false;

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        CreateUI();
        _PauseMenu = Scenes.Find<GamePauseMenu>();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        _Score.Show(SaveGameManager.Score);
        _Coins.Show(SaveGameManager.Coins);
        if (TimeEnable && GameTimer.Instance is { } clock)
            _Time.Show(clock.TimeLeft);
        Frame.Update();
    }

    protected override void OnGuiPass()
    {
        // Written into the skin itself, so whatever else draws with this skin gets the size too. A
        // FontScale of 0.1 on a screen 1080 high gives 108.
        Skin?.Label.FontSize = (int)(FontScale * Screen.Height);
        (Gui.Depth, Gui.Skin) = (Depth, Skin);
        Frame.OnFullScreenGuiPass();
    }

    /// <summary>Shaping swaps the two numbers and the two lines.</summary>
    private static string WorldText()
    {
        // On the loading screen the active scene is not a level, so the level about to start is
        // named instead.
        var level = Scenes.ActiveName == LevelLoader.Loading ? PrefsData.NextLevel : Scenes.ActiveName;
        // The part goes first to allow for the swap: part 3 of world 2 is written 3-2 and reads
        // 2-3. A scene that is no level shows 1-1.
        var numbers = SaveGameManager.GetLevelInfo(level, out var world, out var part) ? $"{part}-{world}" : "1-1";
        return PersianText.Convert($"{numbers}\n{Captions.World}");
    }

    private void CreateUI()
    {
        var grid = Frame.Grid;
        grid.RowDefinitions.Add(Pixels(8), Stars(1), Stars(8));
        grid.ColumnDefinitions.Add(Pixels(10), Stars(2), Stars(2), Stars(2), Stars(2));
        grid.Add(_Score, 1, 1);
        grid.Add(_Coins, 1, 2).Content.Image = Coin;
        grid.Add(new Label { Text = WorldText() }, 1, 3);
        grid.Add(_Time, 1, 4);
        if (PauseEnable)
        {
            grid.ColumnDefinitions.Add(Stars(1));
            _BtnPause = grid.Add(ScreenParts.PictureButton(Pause, PauseGame), 1, 5);
        }

        // Added last to stay at the right edge: column 6 with a pause button, column 5 without.
        grid.ColumnDefinitions.Add(Pixels(10));
    }

    private void PauseGame()
    {
        if (!Global.IsGamePaused)
            _PauseMenu?.PauseGame();
    }

    /// <summary>A label that shapes its text anew only when its number changes.</summary>
    private sealed class Counter(string format) : Label
    {
        /// <summary>
        /// Null until the first Show, so that even a first value of 0 counts as a change and sets
        /// the text.
        /// </summary>
        private int? _Shown;

        public void Show(int value)
        {
            if (value != _Shown)
                (_Shown, Text) = (value, PersianText.Convert(string.Format(CultureInfo.InvariantCulture, format, value)));
        }
    }
}
