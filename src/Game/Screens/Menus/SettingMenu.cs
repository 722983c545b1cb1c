using Tavren.Framework.UI;

/// <summary>
/// The settings of the main menu: a button in the corner opens the panel, and the panel the pad's layout editor. Tab, or a
/// controller's top face button, does what the corner's button does; while the settings are open the keys work them and not
/// the hero.
/// </summary>
public sealed class SettingMenu : DynamicBehaviour
{
    /// <summary>Lies behind the pad while it is edited.</summary>
    public CanvasImage Background = null!;

    public JoyElementResizer Resizer = null!;
    public Texture? Setting;
    public Texture? Info;
    public Texture? ResetDefault;

    /// <summary>The picture that closes the editor.</summary>
    public Texture? Close;

    /// <summary>The picture that closes the panel.</summary>
    public Texture? Close2;

    public Texture? InputSetting;
    public Texture? Volume;
    public Texture? Back;
    public float FontScale = 0.1f;
    public GuiStyle TextStyle = new();

    /// <summary>Inactive while the settings are open.</summary>
    public GameObject[] Dectives = [];

    public GuiSkin? Skin;
    public float SliderFactor = 0.15f;
    public float TextFactor = 0.12f;
    public float CloseFactor = 0.07f;

    private readonly Frame _MenuFrame = new("Menu") { ArrowsFollowLayout = true };
    private readonly Frame _SettingFrame = new("Setting") { ArrowsFollowLayout = true };
    /// <summary>The share of the mean of the screen's sides that is the height of the key's name under the corner's button.</summary>
    private const float KeyHintScale = 0.024f;

    private readonly UICommand _Command = new();

    /// <summary>While the keys or a controller play, names the key that does what the corner's button does.</summary>
    private readonly Label _KeyHint = new() { Text = "Tab", VerticalAlignment = VerticalAlignment.Top };

    private readonly GuiStyle _KeyHintStyle = new()
    {
        Normal = { TextColor = new Color(1, 0.96f, 0.87f) },
        Alignment = TextAnchor.UpperCenter,
        Outline = 0.14f,
        OutlineColor = new Color(0.23f, 0.13f, 0.09f),
    };

    private long _TookKeyInFrame = -1;

    public bool IsOpen { get; private set; }

    /// <summary>The pad's layout is being edited.</summary>
    public bool IsEditing { get; private set; }

    /// <summary>A press of the back key in this frame is, or was, for the settings.</summary>
    public bool HasBackKey => IsOpen || _TookKeyInFrame == Time.Frame;

    public Button BtnSetting { get; private set; } = null!;

    public SettingsPanel Panel { get; private set; } = null!;

    public PadEditorBar Bar { get; private set; } = null!;

    /// <summary>The back key, or a controller's; never Return, which presses the focused control and is pressed again when nothing happens.</summary>
    internal static bool WasBackPressed => Input.WasMenuPressed(Input.Back);

    public void Show()
    {
        _Command.WaitForRelease();
        SetOpen(true);
    }

    public void Hide()
    {
        HideInpuSetting();
        SetOpen(false);
    }

    public void ShowInputSetting() => SetEditing(true);

    public void HideInpuSetting()
    {
        SetEditing(false);
        GamePad.Save();
        GamePad.Enable(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Background.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        var grid = _MenuFrame.Grid.WithStars(rows: [1, 5], columns: [1, 1, 6, 3]);
        BtnSetting = grid.Add(ScreenParts.BareButton(Setting, Show).Tab("Menu.Settings", -1));
        grid.Add(_KeyHint, 1, 0).Style = _KeyHintStyle;
        Bar = new PadEditorBar(grid, ScreenParts.BareButton(Close, HideInpuSetting), ResetDefault, Info, TextStyle);
        Panel = new SettingsPanel(_SettingFrame.Grid, Back, backdropAlpha: 0.5f, Volume, ScreenParts.PictureButton(Close2, Hide));
        if (GamePad.Instance is not null)
            Panel.AddPadButton(InputSetting, ShowInputSetting);
        Hide();
    }

    protected override void OnFrame()
    {
        _MenuFrame.Update();
        _SettingFrame.Update();
        if ((_Command.GetDefaultInput() || Input.WasPressed(Key.PadNorth)) && !Global.IsGamePaused)
            HandleCommand();
        Panel.Rescale(Skin, SliderFactor, TextFactor, CloseFactor);
    }

    protected override void OnGuiPass()
    {
        // A pipe's question covers the whole screen, and must not be clicked through.
        _MenuFrame.Grid.IsEnabled = _SettingFrame.Grid.IsEnabled = !Global.IsGamePaused;
        Gui.Skin = Skin;
        Bar.ScaleFont(FontScale);
        _KeyHintStyle.FontSize = ScreenScale.Pixels(KeyHintScale);
        _KeyHint.Height = 2 * _KeyHintStyle.FontSize;
        _KeyHint.Visibility = VisibleIf(!IsOpen && !Input.IsPointing);
        _MenuFrame.OnFullScreenGuiPass();
        _SettingFrame.OnFullScreenGuiPass();
    }

    private static Visibility VisibleIf(bool condition) => condition ? Visibility.Visible : Visibility.Hidden;

    private void HandleCommand()
    {
        if (!IsOpen)
        {
            if (_Command.Key == KeyCommand.Tab || Input.WasPressed(Key.PadNorth))
                Show();
        }
        else if (_Command.Key == KeyCommand.Cancel)
        {
            GoBack();
        }
        else if ((IsEditing && Resizer.HandleCommand(_Command))
            || (IsEditing ? _MenuFrame : _SettingFrame).HandleCommand(_Command, handleTabIndex: true))
        {
            _TookKeyInFrame = Time.Frame;
        }
    }

    private void GoBack()
    {
        _TookKeyInFrame = Time.Frame;
        if (_SettingFrame.Grid.Visibility == Visibility.Hidden)
            HideInpuSetting();
        else
            Hide();
    }

    private void SetOpen(bool isOpen)
    {
        IsOpen = isOpen;
        BtnSetting.IsEnabled = !isOpen;
        GameInput.DisableMove = GameInput.DisableJump = isOpen;
        _SettingFrame.AutoFocus = isOpen;
        if (!isOpen)
            _SettingFrame.UnFocusControls();
        (_SettingFrame.Grid.Visibility, BtnSetting.Visibility) = (VisibleIf(isOpen), VisibleIf(!isOpen));
        foreach (var covered in Dectives)
            covered.SetActive(!isOpen);
        GamePad.Enable(!isOpen);
    }

    private void SetEditing(bool isEditing)
    {
        IsEditing = isEditing;
        _MenuFrame.AutoFocus = isEditing;
        if (!isEditing)
            _MenuFrame.UnFocusControls();
        _SettingFrame.Grid.Visibility = VisibleIf(!isEditing);
        Bar.SetVisibility(VisibleIf(isEditing));
        Background.Enabled = Resizer.Enabled = isEditing;
    }
}
