namespace Tavren.Framework.UI;

/// <summary>Gathers the <see cref="MenuFrame"/>s on and below its object into a menu, and runs that while it is visible.</summary>
public class GameMenu : DynamicBehaviour
{
    public int GUIDepth = 13;
    public GuiSkin? Skin;
    public string MainFrame = "MainFrame";
    public bool ShowOnCreate;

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

    protected override void OnFrame()
    {
        if (IsVisible)
            Menu?.Update();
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
