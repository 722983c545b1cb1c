/*
 * Takes the player from one scene into the level named by PrefsData.NextLevel, hiding the load
 * behind a fade. OnFirstFrame builds the screen, fades it in and starts a delay. OnFrame then
 * moves through the steps in order: it checks the lives, begins the background load once the delay
 * is over, and, when the load is far enough, has FadeIntoLevel fade out and let the level take
 * over. With no lives left it goes to the game-over screen, and a faulty level leads back to the
 * main menu.
 */
using Tavren.Framework.UI;

/// <summary>The screen before each level: its title, the lives left and a hint, shown while the level loads.</summary>
public sealed class Loading : DynamicBehaviour
{
    private const float PauseAfterFade = 0.2f;
    /// <summary>
    /// The load counts as ready above this share, while its activation is still held back.
    /// </summary>
    private const float ReadyProgress = 0.8f;
    private const float HintToTitle = 0.3f;

    public int Depth = 2;
    public Texture? Black;
    public Texture? Pemlo;

    /// <summary>Font sizes, as shares of the mean of the screen's sides.</summary>
    public float TitleFontScale = 0.05f;

    /// <inheritdoc cref="TitleFontScale"/>
    public float LifeFontScale = 0.02f;

    public GuiStyle TextStyle = new();
    public GuiStyle HintStyle = new();

    /// <summary>
    /// This and the life style are copies of TextStyle made in CreateUI, so each can have its own
    /// size, and the title its own alignment, without changing the other. OnGuiPass needs both.
    /// </summary>
    private GuiStyle _TitleStyle = null!;
    private GuiStyle _LifeStyle = null!;
    private FadeScreen _FadeScreen = null!;
    private TimeWatch _LoadDelayTW;
    private TimeWatch _ActivationDelayTW;
    private SceneLoad? _Load;
    private bool _CheckLives = true;

    public Frame Frame { get; } = new("loading frame");

    private Fading Fading => _FadeScreen.Fading!;

    protected override void GetReferences()
    {
        base.GetReferences();
        _FadeScreen = RequireComponent<FadeScreen>();
    }

    protected override void OnFirstFrame()
    {
        // Loading starts only after the fade-in and a further 0.2 s: a FadeInTime of 0.5 s makes
        // it 0.7 s.
        _LoadDelayTW.Begin(Fading.FadeInTime + PauseAfterFade);
        CreateUI();
        Fading.FadeIn();
    }

    protected override void OnFrame()
    {
        Frame.Update();
        // Comes before the steps below, so that no level load begins without a life. Once passed,
        // the check is not repeated.
        if (_CheckLives && SaveGameManager.Lifes <= 0)
        {
            Scenes.Load(LevelLoader.GameOver);
            return;
        }

        _CheckLives = false;
        // Looked at before the progress, so a load that has failed goes to the menu and not on to
        // the fade.
        if (_Load?.Fault is { } fault)
        {
            ReturnToMenu(fault);
        }
        else if (_LoadDelayTW.IsEnabledAndOver)
        {
            // Ended so that this branch, and with it the load, runs once.
            _LoadDelayTW.End();
            _Load = Scenes.LoadInBackground(PrefsData.NextLevel);
            // Holds the level back until FadeIntoLevel has finished fading out.
            _Load.AllowActivation = false;
        }
        else if (_Load is { Progress: > ReadyProgress, AllowActivation: false })
        {
            FadeIntoLevel(_Load);
        }
    }

    protected override void OnGuiPass()
    {
        _TitleStyle.FontSize = ScreenScale.Pixels(TitleFontScale);
        _LifeStyle.FontSize = ScreenScale.Pixels(LifeFontScale);
        // Tied to the title's size: 0.3 × 0.05 = 0.015 with the default scale.
        HintStyle.FontSize = ScreenScale.Pixels(HintToTitle * TitleFontScale);
        Gui.Depth = Depth;
        Frame.OnFullScreenGuiPass();
    }

    /// <summary>
    /// Rolls 0, 1 and 2 have a hint each and the rest give the jump hint, which therefore has more
    /// rolls than any other.
    /// </summary>
    private static string GetRandomHint() => Chance.Cosmetic.Range(0, 6) switch
    {
        0 => PersianText.Convert(Captions.RunHint),
        1 => PersianText.Convert(Captions.FireHint),
        2 => PersianText.Convert(Captions.PipeHint),
        _ => PersianText.Convert(Captions.JumpHint),
    };

    private void CreateUI()
    {
        (_TitleStyle, _LifeStyle) = (TextStyle.Copy(), TextStyle.Copy());
        _TitleStyle.Alignment = TextAnchor.UpperCenter;
        SaveGameManager.GetLevelInfo(PrefsData.NextLevel, out var world, out var part);

        var grid = Frame.Grid.WithStars(rows: [2, 4, 1], columns: [1, 5, 1]);
        grid.AddBackdrop(Black, alpha: 1);
        var middle = grid.Add(new Grid().WithStars(rows: [1, 1, 3], columns: [4, 1, 4]), 1, 1);
        middle.Add(new Image { Texture = Pemlo }, 2, 0);
        // As on the HUD, the part is written before the world because shaping swaps the numbers.
        middle.Add(new Label { Text = PersianText.Convert($"{Captions.World}    {part} - {world}"), Style = _TitleStyle }, columnSpan: 3);
        middle.Add(new Label { Text = "×", Style = _LifeStyle }, 2, 1);
        middle.Add(new Label { Text = PersianText.Convert($"{SaveGameManager.Lifes}"), Style = _LifeStyle }, 2, 2);
        grid.Add(new Label { Text = GetRandomHint(), Style = HintStyle, Margin = new Thickness(0, 0, 0, 8) }, 2, 0, columnSpan: 3);
    }

    /// <summary>A level that cannot be read or built leaves the progress as it was, and the main menu says which file is at fault.</summary>
    private static void ReturnToMenu(ContentException fault)
    {
        Log.Error(fault.Message);
        // The notice is static, so it outlasts this scene and is there when the menu loads.
        MainMenuComtroller.Notice = fault.File;
        Scenes.Load(LevelLoader.MainMenu);
    }

    /// <summary>
    /// Called on each frame while the load is ready but held back. The first call starts the fade
    /// and its delay, those in between do nothing, and the one after the delay lets the level in.
    /// Setting AllowActivation also ends the calls, so the fade does not start over.
    /// </summary>
    private void FadeIntoLevel(SceneLoad load)
    {
        if (!_ActivationDelayTW.IsEnabled)
        {
            Fading.FadeOut();
            _ActivationDelayTW.Begin(Fading.FadeOutTime + PauseAfterFade);
        }
        else if (_ActivationDelayTW.IsOver)
        {
            _ActivationDelayTW.End();
            load.AllowActivation = true;
        }
    }
}
