namespace Tavren.Framework.UI;

/// <summary>A menu that pauses the game while it shows. Only one is open at a time.</summary>
public class PauseMenu : GameMenu
{
    /// <summary>Active while the menu shows.</summary>
    public GameObject? Cursor;

    public bool PauseAudioListener = true;
    public bool PauseTime;
    public bool PauseOnApplicationPause = true;
    public bool PauseOnApplicationLostFocus;

    /// <summary>Cleared on a menu that asks a question: the back key then only closes it.</summary>
    public bool OpenOnMenuButton = true;

    private float _SavedTimeScale;

    /// <summary>A pause menu is open, or has closed in this frame: this frame's back key is spoken for.</summary>
    public static bool HasMenuButton => Shared.Open is not null || Shared.ClosedInFrame == Time.Frame;

    private static SharedState Shared => EngineLocal<SharedState>.Value;

    public void PauseGame() => Show();

    public void UnPauseGame() => Hide();

    public override void Show()
    {
        if (IsVisible || Shared.Open is not null)
            return;

        Shared.Open = this;
        _SavedTimeScale = Time.Scale;
        SetPaused(true);
        base.Show();
    }

    public override void Hide()
    {
        if (!IsVisible)
            return;

        Resume();
        base.Hide();
    }

    protected virtual bool UserPressedMenuButton() => Input.WasPressed(Input.Back);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Menu?.Exit += (_, _) => Hide();
        Cursor.OrNull()?.SetActive(IsVisible);
    }

    protected override void OnFrame()
    {
        if (IsVisible && Menu is { TopDialog: null } && (Global.CutSceneEnable || UserPressedMenuButton() || WasCancelled()))
            Menu.Back();
        else if (OpenOnMenuButton && UserPressedMenuButton() && !Global.CutSceneEnable && !HasMenuButton)
            Show();
        base.OnFrame();
    }

    /// <summary>Also a controller's button for going back, which does not open the menu.</summary>
    private bool WasCancelled() => Command.Key == KeyCommand.Cancel;

    protected override void OnAppPause(bool paused)
    {
        if (paused && PauseOnApplicationPause && !IsVisible)
            Show();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused && IsVisible)
            SetPaused(true);
        else if (!focused && PauseOnApplicationLostFocus && !IsVisible)
            Show();
    }

    protected override void OnDestroyed()
    {
        if (Shared.Open == this)
            Resume();
        base.OnDestroyed();
    }

    private void Resume()
    {
        (Shared.Open, Shared.ClosedInFrame) = (null, Time.Frame);
        SetPaused(false);
    }

    private void SetPaused(bool paused)
    {
        if (PauseTime)
            Time.Scale = paused ? 0 : _SavedTimeScale;
        Global.IsGamePaused = paused;
        if (PauseAudioListener)
            Platform.Audio.Paused = paused;
        Cursor.OrNull()?.SetActive(paused);
    }

    private sealed class SharedState
    {
        public PauseMenu? Open;
        public long ClosedInFrame = -1;
    }
}
