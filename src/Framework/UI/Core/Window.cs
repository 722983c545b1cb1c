namespace Tavren.Framework.UI;

/// <summary>A frame with a title bar, by which it can be dragged.</summary>
public class Window : Frame
{
    private const float TitleHeight = 20;

    private static int _NextId;

    private readonly Action<int> _DrawContent;

    public Window(string name)
        : base(name)
    {
        Title = new GuiContent($"Window {Id}");
        Grid.Margin = new Thickness(0, TitleHeight, 0, 0);
        _DrawContent = DrawContent;
    }

    public int Id { get; } = Interlocked.Increment(ref _NextId) - 1;

    public GuiContent Title { get; }

    public GuiStyle? Style { get; set; }

    public bool IsDraggable { get; set; }

    /// <summary>It is dragged by any free place instead of <see cref="DraggableArea"/>.</summary>
    public bool FullDraggable { get; set; }

    /// <summary>Measured from the window's corner.</summary>
    public Rect DraggableArea { get; set; } = new(0, 0, 1000, TitleHeight);

    protected override bool LocalGrid => true;

    protected override void DrawControls() => Position = Gui.Window(Id, Position, _DrawContent, Title, Style);

    private void DrawContent(int id)
    {
        Grid.OnGuiPass();
        if (IsDraggable && FullDraggable)
            Gui.DragWindow();
        else if (IsDraggable)
            Gui.DragWindow(DraggableArea);
    }
}
