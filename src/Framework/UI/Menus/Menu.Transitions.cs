/*
 * Carries out the requests that the menu has queued. Each Update first polls a frame still
 * entering or showing, and serves a request only when none is left unfinished. It then updates the
 * top frame and the dialogs, and closes the top dialog if it has been answered.
 */
namespace Tavren.Framework.UI;

public partial class Menu
{
    /// <summary>
    /// Set while a frame's EnterFrame has returned false. It is called again at each Update until
    /// it returns true.
    /// </summary>
    private Frame? _Entering;
    private Frame? _Showing;

    /// <summary>Carries out at most one request, once the frames have finished the last.</summary>
    public virtual void Update()
    {
        if (FinishTransition())
            ServeRequest();

        TopFrame?.Update();
        for (var i = _Dialogs.Count - 1; i >= 0; i--)
            _Dialogs[i].Update();
        CloseAnsweredDialog();
    }

    private bool FinishTransition()
    {
        if (_Entering?.EnterFrame() == false || _Showing?.ShowFrame() == false)
            return false;

        _Entering = _Showing = null;
        return true;
    }

    private void ServeRequest()
    {
        // Clearing comes first and also drops a request to go back, which would index into an
        // empty stack. A queued frame or dialog survives and is served by a later Update.
        if (_IsClearRequested)
        {
            _Views.Clear();
            _Dialogs.Clear();
            _IsClearRequested = _IsBackRequested = false;
        }
        else if (_IsBackRequested)
        {
            GoBack();
        }
        else if (_NextFrame is not null)
        {
            // While HideFrame returns false the request stays queued and is tried again. With no
            // top frame there is nothing to wait for.
            if (TopFrame?.HideFrame() != false)
                Enter(ref _NextFrame, _NextFrame, _Views);
        }
        else if (_NextDialog is not null)
        {
            Enter(ref _NextDialog, _NextDialog, _Dialogs);
        }
    }

    private void Enter(ref Frame? request, Frame frame, List<Frame> stack)
    {
        // The frame is passed by value as well, so clearing the field does not lose it.
        request = null;
        stack.Add(frame);
        _Entering = frame.EnterFrame() ? null : frame;
    }

    private void GoBack()
    {
        var cancel = false;
        // The request stays set until the frame has finished leaving.
        if (!_Views[^1].LeaveFrame(ref cancel))
            return;

        _IsBackRequested = false;
        // A cancelled departure uses up the request and keeps the frame on the stack.
        if (cancel)
            return;

        _Views.RemoveAt(_Views.Count - 1);
        if (TopFrame is { } uncovered)
            _Showing = uncovered.ShowFrame() ? null : uncovered;
        else
            OnExit();
    }

    private void CloseAnsweredDialog()
    {
        var cancel = false;
        // An unfinished or cancelled departure leaves the dialog open, and it is asked again at
        // the next Update while its result is not None.
        if (TopDialog is not { DialogResult: not DialogResult.None } dialog || !dialog.LeaveFrame(ref cancel) || cancel)
            return;

        _Dialogs.Remove(dialog);
        (TopDialog ?? TopFrame)?.HandleDialog(dialog);
    }
}
