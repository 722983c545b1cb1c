/*
 * Turns keys into selection changes: when IsSingle holds the selection moves, otherwise Shift has
 * to be held and the selection is extended. HandleCommand keeps the outcome in _KeyHandled, which
 * the next BeginRender reads to scroll, and passes unhandled keys to the base.
 */
namespace Tavren.Framework.UI;

public partial class ListBox
{
    private bool _KeyHandled;

    public override bool HandleCommand(UICommand command)
    {
        _KeyHandled = Items.Count > 0 && (IsSingle ? MoveSelection(command.Key) : command.Shift && ExtendSelection(command.Key));
        if (!_KeyHandled)
            return base.HandleCommand(command);

        Focus();
        return true;
    }

    /// <summary>-1 or 1 for an arrow along the list, and 0 for any other key.</summary>
    private int StepOf(KeyCommand key) => (key, Orientation) switch
    {
        (KeyCommand.Up, Orientation.Vertical) or (KeyCommand.Left, Orientation.Horizontal) => -1,
        (KeyCommand.Down, Orientation.Vertical) or (KeyCommand.Right, Orientation.Horizontal) => 1,
        _ => 0,
    };

    private bool MoveSelection(KeyCommand key)
    {
        // From a SelectedIndex of -1, Home stays at -1 and an arrow along the list goes to 0. The
        // list must not be empty, as Math.Clamp throws when its maximum is below its minimum.
        int? target = key switch
        {
            KeyCommand.Home => Math.Min(SelectedIndex, 0),
            KeyCommand.End => Items.Count - 1,
            _ => StepOf(key) == 0 ? null : Math.Clamp(SelectedIndex + StepOf(key), 0, Items.Count - 1),
        };
        if (target is { } index && index != SelectedIndex)
        {
            // Listeners hear a selection by key twice: from the setter, and from here.
            SelectedIndex = index;
            OnSelectionChanged();
        }

        return target is not null;
    }

    private bool ExtendSelection(KeyCommand key)
    {
        var selected = _SelectedItems.Select(Items.IndexOf).Where(index => index >= 0).ToList();
        var isJump = key is KeyCommand.Home or KeyCommand.End;
        var step = isJump ? key == KeyCommand.Home ? -1 : 1 : StepOf(key);
        if (step == 0 || (isJump && selected.Count != 1))
            return false;

        // An empty selection gives -1, which changes nothing, though the key still counts as
        // handled.
        var next = selected.Count == 0 ? -1 : step + (step < 0 ? selected.Min() : selected.Max());
        if (next >= 0 && next < Items.Count)
        {
            // With only index 2 selected of 6 items, a forward arrow passes 3 to 3, and End passes
            // 3 to 5.
            SelectRange(next, !isJump ? next : step < 0 ? 0 : Items.Count - 1);
            OnSelectionChanged();
        }

        return true;
    }
}
