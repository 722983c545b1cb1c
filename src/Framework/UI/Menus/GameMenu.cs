namespace Tavren.Framework.UI;

/// <summary>Gathers the <see cref="MenuFrame"/>s on and below its object into a menu, and runs that while it is visible.</summary>
public class GameMenu : DynamicBehaviour
{
    public int GUIDepth = 13;
    public GuiSkin? Skin;
    public string MainFrame = "MainFrame";
    public bool ShowOnCreate;

    private readonly UICommand _Command = new();
    private long _CommandFrame = -1;
    private bool _IsMainFrameOwed;

    /// <summary>Built at the first frame.</summary>
    public Menu? Menu { get; private set; }

    public bool IsVisible { get; private set; }

    /// <summary>Goes on where the menu was left, or else with <see cref="MainFrame"/>.</summary>
    public virtual void Show()
    {
        if (IsVisible)
            return;

        IsVisible = _IsMainFrameOwed = true;
        _Command.WaitForRelease();
        ShowMainFrame();
    }

    public virtual void Hide() => IsVisible = _IsMainFrameOwed = false;

    /// <summary>Becomes visible without showing a frame.</summary>
    public void JustShow() => IsVisible = true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var frames = GetComponentsInChildren<MenuFrame>();
        foreach (var frame in frames)
            frame.Menu = this;

        if (frames.Any())
            Menu = new Menu([.. frames.Select(frame => frame.Frame)]);
        else
            Log.Error("Can not find any MenuFrame as child of GameMenu");

        if (_IsMainFrameOwed)
            ShowMainFrame();
        if (ShowOnCreate)
            Show();
    }

    /// <summary>
    /// The keys' and the controller's command in this frame, read once a frame. The menu's frames are given every command
    /// but going back, which is the menu's own to answer.
    /// </summary>
    protected UICommand Command
    {
        get
        {
            if (Stored.Replace(ref _CommandFrame, Time.Frame))
                _Command.GetDefaultInput();
            return _Command;
        }
    }

    protected override void OnFrame()
    {
        if (IsVisible && Menu is not null)
        {
            Menu.Update();
            if (Command.Key is not (KeyCommand.None or KeyCommand.Cancel))
                Menu.HandleCommand(Command, handleTabIndex: true);
        }

        base.OnFrame();
    }

    protected override void OnGuiPass()
    {
        if (!IsVisible || Menu is null)
            return;

        (Gui.Depth, Gui.Skin) = (GUIDepth, Skin);
        Menu.OnGuiPass();
    }

    private void ShowMainFrame()
    {
        if (Menu is { TopFrame: null } && !string.IsNullOrEmpty(MainFrame))
            Menu.ShowFrame(MainFrame);
    }
}
