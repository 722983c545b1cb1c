namespace Tavren.Framework.ModernUI;

/// <summary>A canvas menu that pauses the game while it is open. The back key opens it and goes back through its pages.</summary>
[OneInstance]
public partial class PauseMenu : MenuManager
{
    public MenuPage? StartPage;
    public bool PauseAudioListener = true;
    public bool PauseTime;
    public bool PauseOnApplicationPause = true;
    public bool PauseOnApplicationLostFocus;
    public bool PauseOnCutscene;

    private float _SavedTimeScale;

    public bool IsVisible { get; private set; }

    public virtual void PauseGame()
    {
        if (IsVisible)
            return;

        (IsVisible, _SavedTimeScale) = (true, Time.Scale);
        ApplyPause();
        if (StartPage.Exists())
            ShowPage(StartPage);
    }

    protected virtual bool UserPressedMenuButton() =>
        (IsVisible || PauseOnCutscene || !Global.CutSceneEnable) && (Input.WasPressed(Input.Back) || Input.WasPressed(Key.Menu));

    protected override void OnExit()
    {
        base.OnExit();
        UnPauseGame();
    }

    /// <summary>The back key has been answered as the menu button; a controller's right face button goes back as that would.</summary>
    protected override void OnBackCommand()
    {
        if (!UserPressedMenuButton() && TopDialog is null)
            Back();
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var child in Transform.Children.Where(child => child.GetComponent<MenuPage>() is { IsVisible: false }))
            child.GameObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (UserPressedMenuButton())
        {
            if (!IsVisible)
                PauseGame();
            else if (TopDialog is null)
                Back();
        }

        base.OnFrame();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && PauseOnApplicationPause && !IsVisible)
            PauseGame();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused && IsVisible)
            ApplyPause();
        else if (!focused && PauseOnApplicationLostFocus && !IsVisible)
            PauseGame();
    }

    /// <summary>A button may leave the scene from the open menu, and the next scene must not stay silent.</summary>
    protected override void OnDestroyed()
    {
        UnPauseGame();
        base.OnDestroyed();
    }

    private void UnPauseGame()
    {
        if (!IsVisible)
            return;

        IsVisible = false;
        ApplyPause();
    }

    private void ApplyPause()
    {
        Global.IsGamePaused = IsVisible;
        if (PauseAudioListener)
            Platform.Audio.Paused = IsVisible;
        if (PauseTime)
            Time.Scale = IsVisible ? 0 : _SavedTimeScale;
    }
}
