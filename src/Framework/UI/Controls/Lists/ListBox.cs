namespace Tavren.Framework.UI;

/// <summary>A scrolling stack of controls, among which the player selects by pointer or keyboard.</summary>
[FocusableContainer]
public partial class ListBox : StackPanel, IFocusable, IScrolling
{
    private readonly Scroller _Scroller;
    private readonly List<BaseControl> _SelectedItems = [];
    private int _SelectedIndex = -1;

    public ListBox()
    {
        _Scroller = new Scroller(this, handleScrollWheel: true);
        Background.Parent = FocusedBackground.Parent = this;
    }

    public event EventHandler? SelectionChanged;
    public event EventHandler? SelectedDoubleClick;

    public BaseControlCollection Items => Controls;

    Scroller IScrolling.Scroller => _Scroller;

    public SelectionMode SelectionMode { get; set; }

    /// <summary>
    /// The live selection, in the order in which it was made. A single selection is read from <see cref="SelectedItem"/>.
    /// </summary>
    public List<BaseControl> SelectedItems =>
        IsSingle
            ? throw new InvalidOperationException("The ListBox.SelectionMode property is set to SelectionMode.Single")
            : _SelectedItems;

    /// <summary>Works for a single selection only.</summary>
    public BaseControl? SelectedItem
    {
        get => IsSingle ? _SelectedItems.FirstOrDefault() : null;
        set
        {
            if (!IsSingle || value == SelectedItem || (value is not null && !Items.Contains(value)))
                return;

            SelectOnly(value);
            OnSelectionChanged();
        }
    }

    /// <summary>Works for a single selection only; -1 is none.</summary>
    public int SelectedIndex
    {
        get => _SelectedIndex;
        set => SelectedItem = Math.Min(value, Items.Count - 1) is >= 0 and var index ? Items[index] : null;
    }

    private bool IsSingle => SelectionMode == SelectionMode.Single;

    protected virtual void OnGotFocus() => GotFocus?.Invoke(this, EventArgs.Empty);

    protected virtual void OnLostFocus() => LostFocus?.Invoke(this, EventArgs.Empty);

    protected virtual void OnSelectionChanged() => SelectionChanged?.Invoke(this, EventArgs.Empty);

    protected virtual void OnSelectedDoubleClick()
    {
        _DoubleClickTW.End();
        SelectedDoubleClick?.Invoke(this, EventArgs.Empty);
    }

    private void SelectOnly(BaseControl? item)
    {
        _SelectedItems.Clear();
        _SelectedIndex = item is null ? -1 : Items.IndexOf(item);
        if (item is not null)
            _SelectedItems.Add(item);
    }

    /// <summary>Adds the items from one index to another, in that order.</summary>
    private void SelectRange(int from, int to)
    {
        for (var i = 0; i <= Math.Abs(to - from); i++)
            _SelectedItems.Add(Items[from + i * Math.Sign(to - from)]);
    }

    /// <returns>Whether any item had left the list.</returns>
    private bool DropRemovedItems()
    {
        var count = _SelectedItems.Count;
        for (var i = count - 1; i >= 0; i--)
        {
            if (!Items.Contains(_SelectedItems[i]))
                _SelectedItems.RemoveAt(i);
        }

        _SelectedIndex = SelectedItem is { } item ? Items.IndexOf(item) : -1;
        return _SelectedItems.Count < count;
    }
}
