using Tavren.Framework.UI;

/// <summary>A level's pause menu. The display and the pad are off while it shows.</summary>
public sealed class GamePauseMenu : PauseMenu
{
    public override void Show()
    {
        base.Show();
        if (!IsVisible)
            return;

        PlayerSounds.PlayPause();
        Hud.Instance?.Enabled = false;
        GamePad.Enable(false);
    }

    public override void Hide()
    {
        Hud.Instance?.Enabled = true;
        GamePad.Enable(true);
        base.Hide();
    }
}
