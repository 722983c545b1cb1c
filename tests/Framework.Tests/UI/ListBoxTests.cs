/*
 * Checks how a list box turns clicks, drags and key commands into a selection and a scroll
 * position. The constructor runs anew for each test case and shows a list of twelve items, 100 by
 * 25 each. Expected selections are item indices in the order SelectedItems holds them, so the
 * order counts as well as the content.
 */
using Tavren.Framework.UI;

namespace Tavren.Framework.Tests;

public class ListBoxTests : FrameTest
{
    private readonly ListBox _List;

    public ListBoxTests() => _List = Show(With(new ListBox(), [.. Enumerable.Range(0, 12).Select(_ => Sized(100, 25))]));

    /// <summary>
    /// A Shift range is listed from the clicked item back to the anchor, so "2 +4" gives 4 3 2. In
    /// "2 ^6 +4" the Control click moves the anchor to 6, and the range then replaces item 2.
    /// Without an anchor Shift selects nothing.
    /// </summary>
    [Theory]
    [InlineData(SelectionMode.Multiple, "1 3 5 3", "1 5")]
    [InlineData(SelectionMode.Extended, "1 ^3 3", "3")]
    [InlineData(SelectionMode.Extended, "2 ^6 +4", "4 5 6")]
    [InlineData(SelectionMode.Extended, "2 +4", "4 3 2")]
    [InlineData(SelectionMode.Extended, "+4", "")]
    public void Clicks_with_control_or_shift_build_a_selection(SelectionMode mode, string clicks, string expected)
    {
        _List.SelectionMode = mode;
        foreach (var click in clicks.Split(' '))
        {
            // F1 stands for "no modifier", which lets plain clicks take the same press and release
            // path.
            var modifier = click[0] switch { '^' => Key.LeftControl, '+' => Key.LeftShift, _ => Key.F1 };
            Engine.Input.Press(modifier);
            Click(_List.Items[click[^1] - '0']);
            Engine.Input.Release(modifier);
        }

        Assert.Equal(expected, string.Join(' ', _List.SelectedItems.Select(_List.Items.IndexOf)));
    }

    [Fact]
    public void A_click_selects_a_second_click_opens_and_a_drag_only_scrolls()
    {
        var opened = 0;
        _List.SelectedDoubleClick += (_, _) => opened++;
        for (var i = 0; i < 3; i++)
            Click(_List.Items[2]);
        Assert.Equal((2, 1, true), (_List.SelectedIndex, opened, _List.IsFocused));

        // Both ends lie on item 4, which covers 100 to 125, so a drag mistaken for a click would
        // move the selection there.
        Drag(new Vector2(50, 120), new Vector2(50, 112));

        Assert.Equal(2, _List.SelectedIndex);
        Assert.True(_List.ScrollY > 0);
    }

    [Fact]
    public void Keys_move_the_selection_and_scroll_to_it_and_a_removed_item_is_dropped()
    {
        _List.Focus();
        Command(KeyCommand.Up);
        Assert.Equal(0, _List.SelectedIndex);

        Command(KeyCommand.End);
        Command(KeyCommand.Down);
        Step();
        // Down at the last item stays on 11. Twelve items of 25 make 300, and scrolling by 100
        // leaves the last 200 in view.
        Assert.Equal((11, 100), (_List.SelectedIndex, _List.ScrollY));

        var changes = 0;
        _List.SelectionChanged += (_, _) => changes++;
        _List.Items.RemoveAt(11);
        Step(2);
        Assert.Equal((-1, 1), (_List.SelectedIndex, changes));
    }

    [Fact]
    public void Shift_and_a_key_extend_a_selection()
    {
        _List.SelectionMode = SelectionMode.Extended;
        Click(_List.Items[2]);

        Command(KeyCommand.Home, shift: true);
        Command(KeyCommand.Down, shift: true);

        // Home adds 1 and 0 after 2. Down then adds 3, so it counts from the clicked item 2 and
        // keeps what was selected before.
        Assert.Equal([2, 1, 0, 3], _List.SelectedItems.Select(_List.Items.IndexOf));
    }
}
