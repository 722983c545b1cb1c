/*
 * Owns a fixed set of named frames, a stack of views and a stack of dialogs. ShowFrame,
 * ShowDialog, Back and Clear check the request and record it in a field, and the stacks stay
 * unchanged until Update serves it. Commands go to the top dialog, or to the top frame if no
 * dialog is open. Drawing covers the top frame and then the dialogs from the bottom up.
 */
using System.Collections;

namespace Tavren.Framework.UI;

/// <summary>
/// Frames of which one shows at a time, with a stack for going back and another for dialogs over it.
/// Requests come in the middle of a GUI pass, so they are carried out by the next <see cref="Update"/>.
/// </summary>
public partial class Menu : IEnumerable<Frame>
{
    private readonly Frame[] _Frames;
    private readonly List<Frame> _Views = [];
    private readonly List<Frame> _Dialogs = [];
    /// <summary>
    /// There is one slot for each kind of request, so a later call before the next Update replaces
    /// the earlier one.
    /// </summary>
    private Frame? _NextFrame;
    private Frame? _NextDialog;
    private bool _IsBackRequested;
    private bool _IsClearRequested;

    public Menu(params Frame[] frames)
    {
        _Frames = frames ?? throw new ArgumentNullException(paramName: null, "frames parameter is null");
        if (frames.Length == 0)
            throw new ArgumentException("frames parameter is empty. you must provide at least one frame for menu");

        foreach (var frame in frames)
        {
            if (frame is null)
                throw new ArgumentNullException(paramName: null, "frames contains null value");
            // This also catches a frame listed twice, since its first turn in the loop has already
            // set Menu.
            if (frame.Menu is not null)
                throw new ArgumentException("Frame belongs to another Menu. A Frame can not added to more than one Menu");
            frame.Menu = this;
        }
    }

    /// <summary>Going back has left the last frame.</summary>
    public event EventHandler? Exit;

    /// <summary>The dialog that going back from the last frame opens instead.</summary>
    public string? ExitDialog { get; set; }

    /// <summary>
    /// While true, Tab events are used up before the frames are drawn, so they do not reach them as
    /// Tab.
    /// </summary>
    public bool EatTabKey { get; set; } = true;

    /// <summary>
    /// The last entry is the top. It is null before the first frame has entered and after the last
    /// has been left.
    /// </summary>
    public Frame? TopFrame => _Views is [.., var top] ? top : null;

    public Frame? TopDialog => _Dialogs is [.., var top] ? top : null;

    public Frame? this[string name] => FindFrame(name);

    /// <summary>
    /// The match is exact, the first of two equal names wins, and an unknown name gives null.
    /// </summary>
    public Frame? FindFrame(string name) => Array.Find(_Frames, frame => frame.Name == name);

    public void ShowFrame(string frameName)
    {
        if (string.IsNullOrEmpty(frameName))
            throw new ArgumentException("Invalid frame name to show.");
        // Tests the open dialogs only. One that is merely queued does not block the call.
        if (TopDialog is not null)
            throw new InvalidOperationException("can not show a frame when showing a dialog.");

        var frame = FindFrame(frameName) ?? throw new ArgumentException("Can not find valid frame to show");
        if (MayQueue(frame, TopFrame))
            _NextFrame = frame;
    }

    /// <summary>
    /// May be called while another dialog is open, and the new one then goes on top of it.
    /// </summary>
    public void ShowDialog(string frameName)
    {
        if (string.IsNullOrEmpty(frameName))
            throw new ArgumentException("Invalid frame name to show dialog.");

        var dialog = FindFrame(frameName) ?? throw new ArgumentException("Can not find valid frame to show dialog");
        if (MayQueue(dialog, TopDialog))
            _NextDialog = dialog;
    }

    public void Back()
    {
        if (TopDialog is not null)
            throw new InvalidOperationException("Can not back menu while showing a dialog");

        // On the last frame, a set ExitDialog opens in place of leaving, and it must name a frame
        // of this menu or ShowDialog throws. With no frame on the stack nothing happens.
        if (_Views.Count == 1 && !string.IsNullOrEmpty(ExitDialog))
            ShowDialog(ExitDialog);
        else if (_Views.Count > 0)
            _IsBackRequested = true;
    }

    /// <summary>Asks for both stacks to be emptied, without telling their frames.</summary>
    public void Clear() => _IsClearRequested = true;

    /// <summary>
    /// Covered frames get no commands. The result is false when both stacks are empty.
    /// </summary>
    public virtual bool HandleCommand(UICommand command, bool handleTabIndex) =>
        (TopDialog ?? TopFrame)?.HandleCommand(command, handleTabIndex) ?? false;

    public void OnGuiPass()
    {
        if (EatTabKey && Gui.Event is { IsKey: true } and ({ Key: Key.Tab } or { Character: '\t' }))
            Gui.Event.Use();

        // Frames further down the view stack are not drawn, but each open dialog is, with those
        // below the top one disabled.
        if (TopFrame is { } frame)
            Draw(frame, isCovered: TopDialog is not null);
        foreach (var dialog in _Dialogs)
            Draw(dialog, isCovered: dialog != TopDialog);
    }

    /// <summary>
    /// Runs over the frames given to the constructor, whether or not they are open.
    /// </summary>
    public IEnumerator<Frame> GetEnumerator() => _Frames.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Called when going back empties the view stack. Clearing the stacks does not call it.
    /// </summary>
    protected virtual void OnExit() => Exit?.Invoke(this, EventArgs.Empty);

    private static void Draw(Frame frame, bool isCovered)
    {
        // A grid that is already disabled is left alone, so that drawing does not switch it on
        // afterwards. One that was enabled is disabled just for this pass.
        var mustDisable = isCovered && frame.Grid.IsEnabled;
        if (mustDisable)
            frame.Grid.IsEnabled = false;
        frame.OnGuiPass();
        if (mustDisable)
            frame.Grid.IsEnabled = true;
    }

    private bool MayQueue(Frame frame, Frame? top)
    {
        if (frame == top)
            return _IsBackRequested && _IsClearRequested;
        // With A below B on the view stack, asking for A throws, because going back is the way to
        // reach it. A frame open as a view cannot be opened as a dialog either.
        if (_Views.Contains(frame) || _Dialogs.Contains(frame))
            throw new ArgumentException($"Can not show a frame twice( frameName : {frame.Name} )");
        return true;
    }
}
