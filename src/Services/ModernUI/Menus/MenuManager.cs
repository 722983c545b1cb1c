namespace Tavren.Framework.ModernUI;

/// <summary>Leads through the pages of a canvas menu: a stack of which only the top shows, and a stack of dialogs over it.</summary>
public class MenuManager : DynamicBehaviour
{
    private const string AlreadyStacked = "This page is already in stack.";

    private readonly Stack<MenuPage> _PageStack = new();
    private readonly Stack<MenuPage> _DialogStack = new();

    /// <summary>Going back has left no page.</summary>
    public event EventHandler? Exit;

    public MenuPage? TopPage => _PageStack.TryPeek(out var page) ? page : null;

    public MenuPage? TopDialog => _DialogStack.TryPeek(out var dialog) ? dialog : null;

    public int PageStackCount => _PageStack.Count;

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
    }

    /// <exception cref="InvalidOperationException">The dialog is open already.</exception>
    public virtual void ShowDialog(MenuPage dialog)
    {
        if (_DialogStack.Contains(dialog))
            throw new InvalidOperationException(AlreadyStacked);

        _DialogStack.Push(dialog);
        dialog.Show();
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
}
