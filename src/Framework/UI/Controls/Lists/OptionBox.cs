/*
 * Builds a strip of three tracks, with a button at each end and the label of the current option
 * between them, laid out as columns or rows by orientation. Button clicks and the left and right
 * commands all go through Step to the SelectedIndex setter, which clamps the index, refreshes the
 * label and raises SelectionChanged. The index is the one record of the choice; SelectedOption is
 * looked up from it.
 */
namespace Tavren.Framework.UI;

/// <summary>One of several options between two buttons that step through them.</summary>
[FocusableContainer]
public partial class OptionBox : Grid, IFocusable
{
    private const float Breadth = 32;
    private const float UsualButtonPercent = 30;
    private const int TrackCount = 3;

    public OptionBox(Orientation orientation, params string[] texts)
        : this(orientation, texts?.Select(text => new GuiContent(text)).ToArray()!)
    {
    }

    /// <summary>
    /// Needs at least two options. The orientation has to be stored first, since IsHorizontal and
    /// Put read it, and the three tracks must exist before ButtonPercent sets their lengths.
    /// </summary>
    public OptionBox(Orientation orientation, GuiContent[] contents)
    {
        Options = contents is { Length: >= 2 } ? contents : throw new ArgumentException("Invalid options");
        Orientation = orientation;
        if (IsHorizontal)
            ColumnDefinitions.AddStars(1, 1, 1);
        else
            RowDefinitions.AddStars(1, 1, 1);

        Position = new Rect(Vector2.Zero, Position.Size.WithElement((int)orientation.Across, Breadth));
        ButtonPercent = UsualButtonPercent;
        Put(Background, 0, TrackCount);
        Put(FocusedBackground, 0, TrackCount);
        // Down is at the left or the bottom, up at the right or the top.
        Put(DownButton, IsHorizontal ? 0 : 2);
        Put(OptionLabel, 1);
        Put(UpButton, IsHorizontal ? 2 : 0);
        DownButton.Click += (_, _) => Step(-1);
        UpButton.Click += (_, _) => Step(1);
        // The index starts at 0 without its setter having run, so the label is filled here.
        ShowOption();
    }

    public event EventHandler? SelectionChanged;

    public GuiContent[] Options { get; }

    public Orientation Orientation { get; }

    /// <summary>Stepping past either end wraps round.</summary>
    public bool Loop { get; set; }

    public Box Background { get; } = new();
    public Box FocusedBackground { get; } = new() { Visibility = Visibility.Hidden };
    public Button DownButton { get; } = new();
    public Label OptionLabel { get; } = new();
    public Button UpButton { get; } = new();

    public int SelectedIndex
    {
        get;
        set
        {
            // With 4 options, 9 is stored as 3 and -2 as 0.
            if (!Stored.Replace(ref field, Math.Clamp(value, 0, Options.Length - 1)))
                return;

            // The label is refreshed before the event, so handlers find it showing the new option.
            ShowOption();
            OnSelectionChanged();
        }
    }

    public GuiContent SelectedOption
    {
        get => Options[SelectedIndex];
        // A null and an unknown option throw the same exception type; the message tells them
        // apart.
        set => SelectedIndex = Array.IndexOf(Options, value) is >= 0 and var index ? index : throw new ArgumentNullException(
            paramName: null, value is null ? "Invalid option. SelectedOption can not be null" : "Invalid option. Option does not exist");
    }

    /// <summary>Each button's share of the box, 0 to 50.</summary>
    public float ButtonPercent
    {
        get => Tracks(Orientation)[0].Length.Value;
        set
        {
            // The three lengths add up to 100: 30 gives 30, 40 and 30, while 50 leaves the label
            // nothing.
            var (tracks, percent) = (Tracks(Orientation), Maths.Clamp(value, 0, 50));
            tracks[0].Length = tracks[2].Length = GridLength.Stars(percent);
            tracks[1].Length = GridLength.Stars(100 - 2 * percent);
        }
    }

    /// <summary>The background lies behind the buttons too.</summary>
    public bool FillBackground
    {
        // No flag is kept; the answer is read from the tracks that the background covers.
        get => Footprint.Of(Background, Orientation) is { Track: 0, Span: TrackCount };
        set => Put(Background, value ? 0 : 1, value ? TrackCount : 1);
    }

    private bool IsHorizontal => Orientation == Orientation.Horizontal;

    /// <summary>Left and right step, whichever way the box stands.</summary>
    public override bool HandleCommand(UICommand command)
    {
        if (command.Key is not (KeyCommand.Left or KeyCommand.Right))
            return false;

        // The command counts as handled even when the index is at an end and stays there.
        Step(command.Key == KeyCommand.Left ? -1 : 1);
        return true;
    }

    protected virtual void OnSelectionChanged() => SelectionChanged?.Invoke(this, EventArgs.Empty);

    protected virtual void OnGotFocus()
    {
        FocusedBackground.Visibility = Visibility.Visible;
        GotFocus?.Invoke(this, EventArgs.Empty);
    }

    protected virtual void OnLostFocus()
    {
        FocusedBackground.Visibility = Visibility.Hidden;
        LostFocus?.Invoke(this, EventArgs.Empty);
    }

    private void Put(BaseControl part, int track, int span = 1)
    {
        if (IsHorizontal)
            Add(part, column: track, columnSpan: span);
        else
            Add(part, row: track, rowSpan: span);
    }

    /// <summary>
    /// Adding the length keeps the sum from going negative, as % would keep the sign: from 0 of 4,
    /// a step back gives (0 - 1 + 4) % 4 = 3. Without Loop, the setter's clamp stops the step at
    /// the ends.
    /// </summary>
    private void Step(int by) => SelectedIndex = Loop ? (SelectedIndex + by + Options.Length) % Options.Length : SelectedIndex + by;

    /// <summary>
    /// Copies the option's parts into the label's own content, so an option altered later shows its
    /// new parts only after the next call.
    /// </summary>
    private void ShowOption()
    {
        var shown = OptionLabel.Content;
        (shown.Text, shown.Image, shown.Tooltip) = (SelectedOption.Text, SelectedOption.Image, SelectedOption.Tooltip);
    }
}
