/*
 * Runs the way out of the screen as a chain of two timed waits. The first frame starts the music
 * and the fade-in and builds the buttons. A button calls Leave, which notes the choice and begins
 * a short delay. OnFrame waits that out, has FadeOut start the fade and the second wait, and then
 * loads the scene that _ContinueGame picks. While neither watch runs the screen is idle, and
 * OnFrame decides which buttons work.
 */
using Tavren.Framework.UI;
using static Tavren.Framework.UI.GridLength;

/// <summary>The screen after the last life: back to the main menu or, while there are lives, on with the game.</summary>
public sealed class GameOver : DynamicBehaviour
{
    private const float StartAlpha = 0.1f;
    private const float ClickDelay = 0.1f;
    private const float PauseAfterFade = 0.4f;
    private const float ButtonToCaption = 0.45f;

    public Texture? SadPemlol;
    public Texture? Continue;
    public AudioClip? Music;

    /// <summary>The caption's font size as a share of the mean of the screen's sides.</summary>
    public float FontScale = 0.5f;

    public GuiStyle Style = new();
    public GuiStyle ButtonStyle = new();
    public GuiStyle ContinueButtonStyle = new();

    private Fading? _Fading;
    private TimeWatch _ClickDelayTW;
    private TimeWatch _LoadDelayTW;
    /// <summary>
    /// GetDefaultInput fills this one object in OnFrame, and HandleCommand then reads its key.
    /// </summary>
    private readonly UICommand _Command = new();
    private bool _ContinueGame;

    public Frame Frame { get; } = new("Frame");

    /// <summary>
    /// Null, like the two buttons below, until CreateUI runs on the first frame.
    /// </summary>
    public Image ImgPemlo { get; private set; } = null!;

    public Button BtnRestart { get; private set; } = null!;

    public Button BtnContinue { get; private set; } = null!;

    protected override void OnFirstFrame()
    {
        if (Music is not null && GetComponent<AudioSource>() is { } source)
        {
            source.Loop = false;
            source.PlayOneShot(Music);
        }

        _Fading = GetComponent<Fading>();
        _Fading?.Alpha = StartAlpha;
        _Fading?.FadeIn();
        _Command.WaitForRelease();
        CreateUI();
    }

    protected override void OnFrame()
    {
        if (_ClickDelayTW.IsEnabledAndOver)
            FadeOut();

        if (_LoadDelayTW.IsEnabledAndOver)
        {
            // Ended before the load, so that a later frame does not ask for the scene again.
            _LoadDelayTW.End();
            Scenes.Load(_ContinueGame ? SaveGameManager.ContinueLevel : LevelLoader.MainMenu);
        }
        else if (!_ClickDelayTW.IsEnabled && !_LoadDelayTW.IsEnabled)
        {
            // Set only while no wait runs, or this would undo the disabling in Leave. The restart
            // button comes on once the game is not paused and stays on through a later pause.
            BtnRestart.IsEnabled |= !Global.IsGamePaused;
            BtnContinue.IsEnabled = SaveGameManager.Lifes > 0;
        }

        Frame.Update();
        if (_Command.GetDefaultInput())
            HandleCommand();
    }

    protected override void OnGuiPass()
    {
        Style.FontSize = ScreenScale.Pixels(FontScale);
        // Derived on each pass from the caption's size: a FontScale of 0.5 gives the buttons 0.5 ×
        // 0.45 = 0.225.
        ButtonStyle.FontSize = ScreenScale.Pixels(FontScale * ButtonToCaption);
        Frame.OnFullScreenGuiPass();
    }

    private void CreateUI()
    {
        var grid = Frame.Grid;
        grid.RowDefinitions.Add(Pixels(10), Stars(1), Stars(1), Stars(1), Pixels(10));
        grid.ColumnDefinitions.Add(Pixels(10), Stars(4), Stars(1), Stars(1), Pixels(10));
        grid.Add(new Label { Text = PersianText.Convert(Captions.GameOver), Style = Style }, 1, 2, columnSpan: 2);
        ImgPemlo = grid.Add(new Image { Texture = SadPemlol }, 1, 1, rowSpan: 3);

        // The lower line is put first, because shaping swaps the lines.
        const string caption = $"{Captions.RestartBottom}\n{Captions.RestartTop}";
        BtnRestart = grid.Add(ScreenParts.TextButton(caption, () => Leave(continueGame: false), ButtonStyle), 3, 2, columnSpan: 2);
        BtnContinue = grid.Add(ScreenParts.PictureButton(Continue, () => Leave(continueGame: true), ContinueButtonStyle), 2, 3);
        BtnRestart.Margin = BtnContinue.Margin = new Thickness(2);
        BtnContinue.Tab("GameOver.Continue", 0);
        BtnRestart.Tab("GameOver.Restart", 1);
        Frame.AutoFocus = Frame.ArrowsFollowLayout = true;
    }

    /// <summary>Going back is going to the menu.</summary>
    private void HandleCommand()
    {
        // Cancel becomes an Enter on the restart button, so it takes the same path through Leave
        // as a click, and does nothing while that button is disabled.
        if (_Command.Key != KeyCommand.Cancel)
            Frame.HandleCommand(_Command, handleTabIndex: true);
        else if (BtnRestart.IsEnabled)
            BtnRestart.HandleCommand(new UICommand { Key = KeyCommand.Enter });
    }

    private void Leave(bool continueGame)
    {
        _ClickDelayTW.Begin(ClickDelay);
        _ContinueGame = continueGame;
        if (!continueGame)
            BtnRestart.IsEnabled = BtnContinue.IsEnabled = false;
    }

    private void FadeOut()
    {
        _ClickDelayTW.End();
        if (_Fading is null)
            return;

        _Fading.FadeOut();
        // Counts from the start of the fade: a FadeOutTime of 1 s puts the load 1.4 s later.
        _LoadDelayTW.Begin(_Fading.FadeOutTime + PauseAfterFade);
    }
}
