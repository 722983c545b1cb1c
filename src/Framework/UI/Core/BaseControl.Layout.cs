/*
 * Holds what a control asks of its panel and the rectangle that it gets back. Position, margin,
 * alignment, dock and grid cells are requests: a change to one raises LayoutChanged, which the
 * collection holding the control passes on. RenderArea is the answer and has an event of its own.
 * Setters raise events only when Stored.Replace returns true.
 */
namespace Tavren.Framework.UI;

public abstract partial class BaseControl
{
    private const float LeastScaleFactor = 0.01f;

    public event EventHandler? PositionChanged;
    public event EventHandler? RenderAreaChanged;

    /// <summary>Something has changed that its panel must know of. It travels up to the root.</summary>
    public event EventHandler? LayoutChanged;

    /// <summary>The size that it asks for, and its place in a canvas panel.</summary>
    public virtual Rect Position
    {
        get;
        set
        {
            if (Stored.Replace(ref field, value))
                OnPositionChanged();
        }
    } = new(0, 0, 300, 16);

    /// <summary>Where its panel has put it on the screen.</summary>
    public Rect RenderArea
    {
        get;
        set
        {
            // LayoutChanged is not raised here, so a panel that places its children in answer to
            // that event does not set itself off again.
            if (Stored.Replace(ref field, value))
                OnRenderAreaChanged();
        }
    }

    /// <summary>
    /// Each of these four replaces the whole Position, so setting X and then Y can raise two layout
    /// changes; one assignment to Position raises a single one.
    /// </summary>
    public virtual float X { get => Position.X; set => Position = Position with { X = value }; }
    public virtual float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public virtual float Width { get => Position.Width; set => Position = Position with { Width = value }; }
    public virtual float Height { get => Position.Height; set => Position = Position with { Height = value }; }

    /// <summary>
    /// A collapsed control takes no room, but Width keeps its value for when it is shown again.
    /// </summary>
    public virtual float LayoutWidth => IsCollapsed ? 0 : Width;
    public virtual float LayoutHeight => IsCollapsed ? 0 : Height;

    public float ActualWidth => RenderArea.Width;
    public float ActualHeight => RenderArea.Height;
    /// <summary>
    /// A negative extent counts as zero: an area of -5 by 20 gives a size of 0 by 20.
    /// </summary>
    public Size RenderSize => (Size)Vector2.Max(RenderArea.Size, Vector2.Zero);

    public float ScaleFactor { get; set => field = MathF.Max(value, LeastScaleFactor); } = 1;

    /// <summary>
    /// Reads as empty while collapsed, yet the setter compares with and writes the stored margin.
    /// </summary>
    public Thickness Margin { get => IsCollapsed ? Thickness.Empty : field; set => SetLayout(ref field, value); }
    public VerticalAlignment VerticalAlignment { get; set => SetLayout(ref field, value); } = VerticalAlignment.Stretch;
    public HorizontalAlignment HorizontalAlignment { get; set => SetLayout(ref field, value); } = HorizontalAlignment.Stretch;
    public Dock Dock { get; set => SetLayout(ref field, value); } = Dock.Top;

    /// <summary>
    /// The value is clamped before it is compared, so setting -1 on row 0 changes nothing and
    /// raises no event.
    /// </summary>
    public int Row { get; set => SetLayout(ref field, Math.Max(value, 0)); }
    public int Column { get; set => SetLayout(ref field, Math.Max(value, 0)); }
    public int RowSpan { get; set => SetLayout(ref field, Math.Max(value, 1)); } = 1;
    public int ColumnSpan { get; set => SetLayout(ref field, Math.Max(value, 1)); } = 1;

    private protected bool IsCollapsed => Visibility == Visibility.Collapsed;

    protected virtual void OnPositionChanged()
    {
        PositionChanged?.Invoke(this, EventArgs.Empty);
        OnLayoutChanged();
    }

    protected virtual void OnRenderAreaChanged() => RenderAreaChanged?.Invoke(this, EventArgs.Empty);

    protected virtual void OnLayoutChanged() => LayoutChanged?.Invoke(this, EventArgs.Empty);

    private void SetLayout<T>(ref T stored, T value)
    {
        if (Stored.Replace(ref stored, value))
            OnLayoutChanged();
    }
}
