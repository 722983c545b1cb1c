using Tavren.Framework.UI;

/// <summary>
/// Runs the main menu's small world. Its volume stands at the edge of the first screen and, once the game has been finished,
/// takes the camera to and from the level-select pipes beyond. Two quick presses of the back key quit.
/// </summary>
public sealed class MainMenuComtroller : DynamicBehaviour
{
    private const float FirstScreenX = 1;
    private const float RightEdge = 63;
    private const float GlideTime = 2;
    private const float DoublePressTime = 0.6f;

    /// <summary>How far past the edge the volume stands, so that the hero is not in it again when he has crossed.</summary>
    private const float VolumeOffset = 0.75f;

    /// <summary>The line on the first screen that a notice takes the place of.</summary>
    public TextScreen? Sign;

    private SettingMenu? _Settings;
    private TimeWatch _BackTW;
    private float _RightScreen;
    private bool _Left;

    /// <summary>The file of a level that could not be opened, which the next main menu names once.</summary>
    public static string? Notice { get => EngineLocal<Notices>.Value.File; set => EngineLocal<Notices>.Value.File = value; }

    private static PlayerCamera View => PlayerCamera.Instance!;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Notice is not { } file || Sign is not { Data: [var line, ..] })
            return;

        Sign.Data = [new TextScreen.TextScreenData { Text = Captions.LevelUnreadable, Unshaped = file, Position = line.Position }];
        Notice = null;
    }

    protected override void OnFirstFrame()
    {
        _Settings = Scenes.Find<SettingMenu>();
        _RightScreen = 2 * View.FrustumHalfWidth;
        View.NotBack = View.LockPlayer = true;
        View.FastUpdate();
        GoToScreen(left: true, seconds: 0);
        View.MaxX = RightEdge - View.FrustumHalfWidth;

        MusicPlayer.Instance?.PlayMusic(delay: true);
        SaveGameManager.ResetCheckPoint();
        RequireComponent<Collider>().Enabled = SaveGameManager.IsGameFinished;
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Tag == GameTags.Player)
            GoToScreen(!_Left, GlideTime);
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || !SettingMenu.WasBackPressed || PauseMenu.HasMenuButton || _Settings is { HasBackKey: true })
            return;

        if (_BackTW.IsEnabledButNotOver)
            LevelLoader.Instance?.LoadExit();
        _BackTW.Begin(DoublePressTime);
    }

    private void GoToScreen(bool left, float seconds)
    {
        _Left = left;
        (View.FollowPlayer, View.NotBack) = (!left, left);
        View.GoTo(left ? FirstScreenX : _RightScreen - FirstScreenX, seconds);
        Transform.Position = Transform.Position with { X = View.FrustumHalfWidth + (left ? VolumeOffset : -VolumeOffset) };
    }

    private sealed class Notices
    {
        public string? File;
    }
}
