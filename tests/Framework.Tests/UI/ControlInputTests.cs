/*
 * Sends pointer, text and command input to the controls of a frame and checks which of them react,
 * and in what order. Many tests attach handlers that append to _Heard and then compare the
 * collected entries, so that a missing, extra or misplaced event fails. Show lays a control out
 * before Click aims at it; Command goes straight to the frame, while Type feeds characters to the
 * engine's input and steps.
 */
using Tavren.Framework.Text;
using Tavren.Framework.UI;

namespace Tavren.Framework.Tests;

public class ControlInputTests : FrameTest
{
    private readonly List<string> _Heard = [];

    [Fact]
    public void Pointer_events_go_to_the_topmost_control_until_one_handles_them()
    {
        // Each box fills the frame, so all four lie under the pointer, the last added on top. The
        // hidden one is passed over, and middle's Handled keeps the event from bottom.
        foreach (var name in new[] { "bottom", "middle", "hidden", "top" })
        {
            var visibility = name == "hidden" ? Visibility.Hidden : Visibility.Visible;
            Show(new Box { WantsMouseEvents = true, Visibility = visibility }).MouseDown += (_, args) =>
            {
                _Heard.Add($"{name} {args.Button == MouseButton.Left}");
                args.Handled = name == "middle";
            };
        }

        Click(Frame.Grid);

        Assert.Equal(["top True", "middle True"], _Heard);
    }

    [Fact]
    public void A_disabled_panel_disables_its_children_but_not_what_is_drawn_after_it()
    {
        var (inner, after) = (Logging("inner"), Logging("after"));
        // The disabled button stands before inner so that the end of its own disabled state is
        // seen not to lift that of the panel around both.
        Show(With(new StackPanel(), With(new StackPanel { IsEnabled = false }, new Button { IsEnabled = false }, inner), after));

        Click(inner);
        Click(after);

        Assert.Equal(["after"], _Heard);
    }

    [Fact]
    public void Tabbing_goes_by_index_through_nested_panels_and_wraps()
    {
        // With nothing to focus, the frame still reports the command as handled and leaves the
        // focus empty.
        Assert.True(Command(KeyCommand.Tab));
        Assert.True(Command(KeyCommand.Up));
        Assert.Null(Frame.FocusedControl);
        Show(With(new StackPanel(), Logging("a", 1), With(new StackPanel(), Logging("b", 2), Logging("d", 4)), Logging("c", 3),
            Logging("e", 5)));
        Frame.Grid.FindControlByName("e")!.IsEnabled = false;

        // Enter clicks the focused control, so the string records the path: five tabs give a, b,
        // c, d and, past the disabled e, a again; three steps back give d, c, b.
        foreach (var key in Enumerable.Repeat(KeyCommand.Tab, 5).Concat(Enumerable.Repeat(KeyCommand.Up, 3)))
        {
            Command(key);
            Command(KeyCommand.Enter);
        }

        Assert.Equal("abcdadcb", string.Concat(_Heard));
    }

    [Fact]
    public void Arrows_that_follow_the_layout_keep_to_the_tab_order_in_a_line_and_cross_a_grid_as_it_is_drawn()
    {
        // A wide control over a grid of four, numbered in reading order.
        Frame.Grid.RowDefinitions.Add(GridLength.Stars(1), GridLength.Stars(1), GridLength.Stars(1));
        Frame.Grid.ColumnDefinitions.Add(GridLength.Stars(1), GridLength.Stars(1));
        Frame.Grid.Add(Logging("w", 1), columnSpan: 2);
        // w has tab index 1, so a to d take 2 to 5; a and b fill row 1, c and d row 2.
        foreach (var (index, name) in "abcd".Index())
            Frame.Grid.Add(Logging($"{name}", index + 2), 1 + (index / 2), index % 2);
        Frame.ArrowsFollowLayout = true;
        Step();

        Frame.FocusControl("w");
        // From w, Down gives a, then Right b, Down d, Left c, Up a, Right b. Nothing lies to the
        // right of b, so the next Right follows the tab order to c. Up then gives a and w, and
        // from the top row it wraps round to d.
        KeyCommand[] arrows =
        [
            KeyCommand.Down, KeyCommand.Right, KeyCommand.Down, KeyCommand.Left, KeyCommand.Up, KeyCommand.Right, KeyCommand.Right,
            KeyCommand.Up, KeyCommand.Up, KeyCommand.Up,
        ];
        foreach (var arrow in arrows)
        {
            Command(arrow);
            Command(KeyCommand.Enter);
        }

        Assert.Equal("abdcabcawd", string.Concat(_Heard));
    }

    [Fact]
    public void A_focused_field_takes_typing_and_other_keys_reach_the_frame()
    {
        var field = Show(new TextField { Name = "name", Text = "ac", MaxLength = 4 });
        Frame.KeyDown += (_, args) => _Heard.Add($"{args.Key}");
        Type("x");
        field.Focus();
        Step();

        Tap(Key.LeftArrow);
        // Left has put the caret between a and c. Two of the three letters fit into MaxLength 4,
        // giving abbc, and Backspace leaves abc.
        Type("bbb");
        Tap(Key.Backspace);
        Assert.Equal("abc", field.Text);

        Frame.UnFocusControls();
        Step();
        Type("x");
        Tap(Key.F1);
        // The unfocused x must leave the text alone. Just the last key heard is compared, as the
        // frame may have heard others before F1.
        Assert.Equal(("abc", "F1"), (field.Text, _Heard[^1]));
    }

    [Fact]
    public void A_click_focuses_an_input_and_each_kind_edits_in_its_own_way()
    {
        var persian = new TextField { Height = 40, Converter = new PersianTextFieldConverter(Persian.GeCharacterMapInstance(), 0) };
        var (area, password) = (new TextArea { Height = 80 }, new PasswordField { Height = 40 });
        Show(With(new StackPanel(), persian, area, password));

        foreach (var input in new Control[] { persian, area, password })
        {
            Click(input);
            Type("fv");
            // Return adds a newline in the text area and nothing in the other two. The Persian
            // field, filled in separate steps, must still equal the conversion of the whole text
            // at once.
            Tap(Key.Return);
            Type("t");
        }

        Assert.Equal((Persian.Convert("fvt"), "fv\nt", "fvt"), (persian.Text, area.Text, password.Password));
    }

    [Fact]
    public void A_slider_is_held_to_its_range_by_dragging_but_not_by_keys()
    {
        var slider = Show(new Slider { Name = "slider" });
        Drag(new Vector2(205, 100), new Vector2(205, 150));
        Assert.Equal(50, slider.Value, 0.001f);

        // The drag ends far outside the frame and the value stops at 100; the Right key then adds
        // 1 without that limit.
        Drag(new Vector2(200, 100), new Vector2(900, 600));
        Assert.Equal(100, slider.Value);

        slider.Focus();
        Command(KeyCommand.Right);
        Assert.Equal(101, slider.Value);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_checked()
    {
        var group = new ToggleButtonGroup();
        var (first, second) = (new ToggleButton { IsChecked = true, Group = group }, new ToggleButton { Group = group });
        Show(With(new StackPanel(), first, second));

        Click(second);
        // The second click lands on the toggle that is already checked; were it to uncheck, the
        // group would have none.
        Click(second);

        Assert.Equal((false, true), (first.IsChecked, second.IsChecked));
    }

    [Fact]
    public void A_repeat_button_goes_down_once_and_repeats_until_it_is_released()
    {
        var button = Show(new RepeatButton());
        button.Down += (_, _) => _Heard.Add("v");
        button.Repeat += (_, _) => _Heard.Add(".");
        button.Up += (_, _) => _Heard.Add("^");

        Drag(new Vector2(10, 10), new Vector2(20, 20));

        // The number of repeats depends on how long the press lasts, so the pattern asks for at
        // least three between one Down and one Up.
        Assert.Matches(@"^v\.{3,}\^$", string.Concat(_Heard));
    }

    [Fact]
    public void A_selection_grid_tells_the_old_item_then_its_owner_then_the_new_item()
    {
        var grid = Show(new SelectionGrid { Items = { new("a"), new("b"), new("c") }, SelectedIndex = 0 });
        // The handlers are attached after the initial selection, so they hear just the change made
        // by the click.
        grid.Items[0].Unselected += (_, _) => _Heard.Add("old");
        grid.SelectedChanged += (_, _) => _Heard.Add("grid");
        grid.Items[2].Selected += (_, _) => _Heard.Add("new");

        Click(new Vector2(100, 150));
        Assert.Equal(["old", "grid", "new"], _Heard);

        // Removal renumbers the items, c going from 2 to 1, but leaves SelectedIndex at 2. That
        // now names no item, hence the null option.
        grid.Items.RemoveAt(0);
        Assert.Equal((2, null, 1), (grid.SelectedIndex, grid.SelectedOption, grid.Items[1].Index));
        // An item already in the collection cannot be added a second time.
        Assert.Throws<InvalidOperationException>(() => grid.Items.Add(grid.Items[0]));
    }

    [Fact]
    public void A_removed_item_hears_of_its_unselection_before_the_others_are_numbered_again()
    {
        var grid = Show(new SelectionGrid { Items = { new("a"), new("b"), new("c") }, SelectedIndex = 0 });
        var (removed, next) = (grid.Items[0], grid.Items[1]);
        // When the event comes, the removed item has lost its index (-1) and left the list (count
        // 2), but its neighbour still has the old index 1. Clear later sets that one to -1 too.
        removed.Unselected += (_, _) => _Heard.Add($"{removed.Index} {next.Index} {grid.Items.Count}");

        grid.Items.Remove(removed);
        grid.Items.Clear();

        Assert.Equal(["-1 1 2"], _Heard);
        Assert.Equal((-1, false), (next.Index, next.IsSelected));
    }

    [Fact]
    public void A_collection_a_converter_or_a_camera_refuses_a_missing_argument_in_its_own_words()
    {
        Action[] adds =
        [
            () => Frame.Controls.Add(null!), () => new SelectionGrid().Items.Add(null!), () => new Toolbar().Items.Add(null!),
            () => _ = new PersianTextConverter(null!, 0), () => _ = new PersianTextFieldConverter(null!, 0),
        ];
        // The messages are compared whole, so they must not carry the parameter suffix that
        // ArgumentNullException appends when it is given a name. The field converter reports the
        // same text as PersianTextConverter.
        Assert.Equal(
            [
                "BaseControl is null", "SelectionGridItem is null", "ToolbarButton is null",
                "Invalid IPersianCharacterMap for PersianTextConverter", "Invalid IPersianCharacterMap for PersianTextConverter",
            ],
            adds.Select(add => Assert.Throws<ArgumentNullException>(add).Message));

        // Must be set before the component is added: the exception arises there and reaches the
        // test through the log, not as a throw.
        ToleratesExceptions = true;
        Add<Camera>().GameObject.AddComponent<Modules.ScreenQualityCamera>();
        var refusal = Assert.IsType<ArgumentNullException>(Assert.Single(Logged).Exception);
        Assert.Equal("you must specify a valid plane infront of ScreenQualityCamera", refusal.Message);
    }

    [Theory]
    [InlineData(Orientation.Horizontal, false, "a b c c")]
    [InlineData(Orientation.Vertical, true, "c a b c")]
    public void An_option_box_steps_by_its_buttons_and_by_keys(Orientation orientation, bool loop, string expected)
    {
        var box = Show(new OptionBox(orientation, "a", "b", "c") { Loop = loop });
        box.Focus();

        // Without looping, Down at the start stays on a, then come b and c, and Up at the end
        // stays on c. With looping, Down from a gives c, Up returns to a, then b and c follow.
        // Right steps forward in the vertical box too.
        Action[] steps =
            [() => Click(box.DownButton), () => Click(box.UpButton), () => Command(KeyCommand.Right), () => Click(box.UpButton)];
        foreach (var step in steps)
        {
            step();
            _Heard.Add(box.OptionLabel.Text);
        }

        Assert.Equal(expected, string.Join(' ', _Heard));
    }

    [Fact]
    public void A_scroll_view_reaches_its_lowest_child_by_its_bar()
    {
        var button = Logging("low");
        button.Position = new Rect(0, 560, 100, 40);
        var view = Show(With(new ScrollView(), button));

        // The content is 560 + 40 = 600 high in a view of 200, so scrolling ends at 400. The bar
        // takes the 16 pixels beyond x 384, hence the grip at 392. Afterwards y 180 in the view is
        // 580 in the content, the button's middle.
        Drag(new Vector2(392, 10), new Vector2(392, 500));
        Click(new Vector2(50, 180));

        Assert.Equal((new Rect(0, 0, 384, 600), 400, "low"), (view.ViewRect, view.ScrollY, _Heard.Single()));
    }

    [Theory]
    [InlineData(KeyCommand.Enter, Key.Return, Key.Escape)]
    [InlineData(KeyCommand.Enter, Key.Space)]
    [InlineData(KeyCommand.Tab, Key.Tab, Key.PadEast)]
    [InlineData(KeyCommand.None, Key.X)]
    public void Going_back_gives_way_to_any_other_command_pressed_with_it(KeyCommand expected, params Key[] pressed)
    {
        // The keys all go down before the single step, so the command meets them in the same frame
        // and has to choose. PadEast, which alone means Cancel, yields to Tab.
        Array.ForEach(pressed, Engine.Input.Press);
        Step();

        var command = new UICommand();
        Assert.Equal(expected != KeyCommand.None, command.GetDefaultInput());
        Assert.Equal(expected, command.Key);
    }

    [Fact]
    public void Only_a_control_that_is_shown_and_enabled_answers_a_command()
    {
        var (focused, hidden) = (Logging("focused"), Logging("hidden"));
        hidden.Visibility = Visibility.Hidden;
        Show(focused);
        Show(hidden);
        // The focus is taken before disabling, so the focused control is a disabled one.
        focused.Focus();
        focused.IsEnabled = false;

        // The pointer is put over both controls, so that neither the focus nor the pointer may
        // lead to a click.
        var under = new UICommand { Key = KeyCommand.Enter, MousePosition = Frame.Grid.RenderArea.Center };
        Assert.False(Frame.HandleCommand(under, handleTabIndex: false));
        Assert.Empty(_Heard);
    }

    /// <summary>
    /// The name is what a click adds to _Heard, and also the key by which FocusControl and
    /// FindControlByName reach the button.
    /// </summary>
    private Button Logging(string name, int tabIndex = 0)
    {
        var button = new Button { Name = name, TabIndex = tabIndex };
        button.Click += (_, _) => _Heard.Add(name);
        return button;
    }

    private void Type(string text)
    {
        // The characters are queued together and arrive in the one step that follows.
        foreach (var character in text)
            Engine.Input.Type(character);
        Step();
    }
}
