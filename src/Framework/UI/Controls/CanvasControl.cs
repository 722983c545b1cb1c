namespace Tavren.Framework.UI;

/// <summary>
/// Stands in a <see cref="CanvasFrame"/> for a control of a canvas, so that the keys and a controller work it as they work a
/// button: Return presses a button or flips a toggle, and the arrows along a slider move it.
/// </summary>
public sealed class CanvasControl : FocusableControl
{
    /// <summary>The share of a slider's range that an arrow moves it.</summary>
    private const float SliderStep = 0.1f;

    public CanvasControl(Selectable selectable, string name) => (Selectable, Name) = (selectable, name);

    public Selectable Selectable { get; }

    /// <summary>Only while the canvas control is there to be worked.</summary>
    public override bool IsFocusable => base.IsFocusable && Selectable.Exists() && Selectable.IsInteractable;

    /// <summary>In GUI pixels: the part of the canvas control that shows.</summary>
    public Rect Area => Selectable.VisibleArea is var area ? area with { Y = Screen.Height - area.YMax } : default;

    /// <summary>Its whole rectangle on the screen, y up.</summary>
    internal Rect Bounds => RectTransform.ScreenRectOf(Selectable.Transform);

    /// <summary>What places it in the reading order: the outermost scrolling area above it, or itself.</summary>
    internal Rect Place
    {
        get
        {
            var place = Bounds;
            for (var area = Above(Selectable.Transform); area is not null; area = Above(area.Transform))
                place = RectTransform.ScreenRectOf(area.Transform);
            return place;
        }
    }

    protected override Rect FocusArea => Area;

    public override bool HandleCommand(UICommand command)
    {
        if (!IsFocusable)
            return false;
        if (Selectable is CanvasSlider slider)
            return Slide(slider, command.Key);
        if (command.Key != KeyCommand.Enter)
            return false;

        Selectable.Press();
        return true;
    }

    /// <summary>Scrolls each scrolling area above the control, from the nearest out, until it shows.</summary>
    public void ScrollIntoView()
    {
        for (var area = Above(Selectable.Transform); area is not null; area = Above(area.Transform))
            area.ScrollIntoView(Selectable.Transform);
    }

    protected override void Render()
    {
    }

    private static ScrollRect? Above(Transform node) => node.Parent?.GetComponentInParent<ScrollRect>();

    private static bool Slide(CanvasSlider slider, KeyCommand key)
    {
        // Which way the handle goes on the screen as the value grows.
        var growth = slider.Direction switch
        {
            SliderDirection.LeftToRight => KeyCommand.Right,
            SliderDirection.RightToLeft => KeyCommand.Left,
            SliderDirection.BottomToTop => KeyCommand.Up,
            _ => KeyCommand.Down,
        };
        float? target = key switch
        {
            KeyCommand.Home => 0,
            KeyCommand.End => 1,
            _ when key == growth => slider.Value + SliderStep,
            _ when key == Opposite(growth) => slider.Value - SliderStep,
            _ => null,
        };
        slider.Value = target ?? slider.Value;
        return target is not null;
    }

    private static KeyCommand Opposite(KeyCommand key) => key switch
    {
        KeyCommand.Left => KeyCommand.Right,
        KeyCommand.Right => KeyCommand.Left,
        KeyCommand.Up => KeyCommand.Down,
        _ => KeyCommand.Up,
    };
}
