using Tavren.Framework.UI;

namespace Tavren.Framework.ModernUI;

/// <summary>
/// Leads through the pages of a canvas menu: a stack of which only the top shows, and a stack of dialogs over it. The keys and a
/// controller work the dialog or page on top through a frame's commands, as they work every menu: the arrows or the stick move
/// the focus, Return or the bottom face button presses, and Escape or the right face button goes back.
/// </summary>
public class MenuManager : DynamicBehaviour
{
    private const string AlreadyStacked = "This page is already in stack.";

    /// <summary>Whose focus style rings the control that the keys work; null for the built-in skin.</summary>
    public GuiSkin? Skin;

    private readonly Stack<MenuPage> _PageStack = new();
    private readonly Stack<MenuPage> _DialogStack = new();

    /// <summary>Takes no key that was held as a page or dialog came up, which was meant for what came before it.</summary>
    private readonly UICommand _Command = new();

    /// <summary>Going back has left no page.</summary>
    public event EventHandler? Exit;

    public MenuPage? TopPage => _PageStack.TryPeek(out var page) ? page : null;

    public MenuPage? TopDialog => _DialogStack.TryPeek(out var dialog) ? dialog : null;

    public int PageStackCount => _PageStack.Count;

    /// <summary>Stands for the controls of the dialog or page on top.</summary>
    private CanvasFrame Frame => field ??= new CanvasFrame($"{nameof(MenuManager)}:{Name}");

    /// <exception cref="InvalidOperationException">A dialog is open, or the page is in the stack already.</exception>
    public virtual void ShowPage(MenuPage page)
    {
        if (TopDialog is not null)
            throw new InvalidOperationException("can not show a page when showing a dialog.");
        if (_PageStack.Contains(page))
            throw new InvalidOperationException(AlreadyStacked);

        TopPage?.Hide();
        _PageStack.Push(page);
        page.Show();
        _Command.WaitForRelease();
    }

    /// <exception cref="InvalidOperationException">The dialog is open already.</exception>
    public virtual void ShowDialog(MenuPage dialog)
    {
        if (_DialogStack.Contains(dialog))
            throw new InvalidOperationException(AlreadyStacked);

        _DialogStack.Push(dialog);
        dialog.Show();
        _Command.WaitForRelease();
    }

    /// <summary>Closes the top dialog, or else the top page.</summary>
    public virtual void Back()
    {
        if (!_DialogStack.TryPop(out var closed) && !_PageStack.TryPop(out closed))
            return;

        closed.Hide();
        if (TopPage is null)
            OnExit();
        else if (!TopPage.IsVisible || TopPage.IsLeaving)
            TopPage.Show();
    }

    /// <summary>Forgets all pages and dialogs without hiding any.</summary>
    public void Clear()
    {
        _PageStack.Clear();
        _DialogStack.Clear();
    }

    protected virtual void OnExit() => Exit?.Invoke(this, EventArgs.Empty);

    /// <summary>The keys' or a controller's back, which goes back.</summary>
    protected virtual void OnBackCommand() => Back();

    protected override void OnFrame()
    {
        base.OnFrame();
        WorkByKeys();
    }

    protected override void OnGuiPass()
    {
        if (Frame.Root is null)
            return;

        Gui.Skin = Skin;
        Frame.OnGuiPass();
    }

    private void WorkByKeys()
    {
        var top = TopDialog ?? TopPage;
        var root = top is { IsVisible: true, IsLeaving: false } ? top.Transform : null;
        Frame.Root = root;
        Frame.Update();
        if (root is null || !_Command.GetDefaultInput())
            return;

        if (_Command.Key == KeyCommand.Cancel)
            OnBackCommand();
        else if (_Command.Key != KeyCommand.None)
            Frame.HandleCommand(_Command, handleTabIndex: true);
    }
}
