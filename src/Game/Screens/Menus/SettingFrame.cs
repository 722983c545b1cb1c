/*
 * Puts the editor's bar in a frame and ties the editing state to that frame's life. The nested
 * MyFrame turns editing on when it is entered or shown; on hide or leave it calls FinishEditing,
 * which saves the layout and turns editing off. Commands reach the resizer before the frame's own
 * controls. OnFrame refits the bar's help line to the screen.
 */
using Tavren.Framework.UI;

/// <summary>The pad's layout editor in the pause menu. The layout is stored when it is left.</summary>
public sealed class SettingFrame : MenuFrame
{
    /// <summary>Lies behind the pad while it is edited.</summary>
    public CanvasImage Background = null!;

    public JoyElementResizer Resizer = null!;
    public Texture? Info;
    public Texture? ResetDefault;
    public Texture? Close;
    public GuiStyle TextStyle = new();
    public float FontScale = 0.1f;

    /// <summary>Built with the frame.</summary>
    public PadEditorBar? Bar { get; private set; }

    protected override Frame CreateUI(string frameName)
    {
        var frame = new MyFrame(frameName, this);
        // PadEditorBar needs four columns in the top row; nothing is put in the lower one.
        var grid = frame.Grid.WithStars(rows: [1, 4], columns: [1, 1, 5, 2]);
        Bar = new PadEditorBar(grid, ScreenParts.BareButton(Close, () => frame.Menu!.Back()), ResetDefault, Info, TextStyle);
        Bar.ImgInfo.Margin = new Thickness(0, 0, 6, 0);
        // Building the frame does not open it, so the resizer and the background stay off until
        // OnEnter or OnShow.
        SetEditing(false);
        return frame;
    }

    protected override void OnFrame()
    {
        Bar?.ScaleFont(FontScale);
        base.OnFrame();
    }

    private void SetEditing(bool isEditing)
    {
        Resizer.GameObject.SetActive(isEditing);
        Background.Enabled = isEditing;
    }

    private void FinishEditing()
    {
        GamePad.Save();
        SetEditing(false);
    }

    private sealed class MyFrame(string name, SettingFrame owner) : Frame(name)
    {
        /// <summary>
        /// A command that the resizer handles stops here, so the same key does not also work the
        /// bar's buttons.
        /// </summary>
        public override bool HandleCommand(UICommand command, bool handleTabIndex) =>
            owner.Resizer.HandleCommand(command) || base.HandleCommand(command, handleTabIndex);

        protected override bool OnEnter()
        {
            owner.SetEditing(true);
            return base.OnEnter();
        }

        protected override bool OnShow()
        {
            owner.SetEditing(true);
            return base.OnShow();
        }

        protected override bool OnHide()
        {
            owner.FinishEditing();
            return base.OnHide();
        }

        protected override bool OnLeave(ref bool cancel)
        {
            owner.FinishEditing();
            return base.OnLeave(ref cancel);
        }
    }
}
