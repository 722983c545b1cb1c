namespace Tavren.Platform;

/// <summary>Runs the GUI passes of a frame, and remembers what controls must keep from one pass to the next.</summary>
internal sealed class GuiSystem
{
    private readonly GuiEvent _Repaint = new(GuiEventType.Repaint);
    private readonly Stack<Region> _OuterRegions = new();
    private Region _Region;
    private ControlId _LastControl;
    private Vector2 _Pointer;

    public GuiSystem() => Event = _Repaint;

    public ScreenPainter Painter { get; } = new();

    public GuiSkin DefaultSkin => field ??= new GuiSkin();

    public GuiEvent Event { get; private set; }

    /// <summary>This is the repaint of a frame that somebody will see.</summary>
    public bool IsPainting { get; private set; }

    public int Depth { get; set; }

    public Color Color { get; set; } = Color.White;

    public GuiSkin? Skin { get; set; }

    public bool Enabled { get; set; } = true;

    public Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            Painter.ToScreen = value * Matrix3x2.CreateTranslation(_Region.Origin);
        }
    } = Matrix3x2.Identity;

    /// <summary>The control that holds the pointer.</summary>
    public ControlId Hot { get; set; }

    /// <summary>Where in the hot control the pointer took hold.</summary>
    public Vector2 Grip { get; set; }

    /// <summary>The keyboard's control: known by its name where it has one, else by its id.</summary>
    public (string Name, ControlId Id) Focus { get; set; } = ("", default);

    public string NextName { get; set; } = "";

    /// <summary>The place of the caret in the focused text input.</summary>
    public int Caret { get; set; }

    /// <summary>A turn of the wheel that its scroll view has yet to report.</summary>
    public (ControlId View, Vector2 Distance) Wheel { get; set; }

    /// <summary>How far the window that is being drawn has been dragged in this pass.</summary>
    public Vector2 WindowDrag { get; set; }

    /// <summary>The scroll view or window that is being drawn.</summary>
    public ControlId Container => _Region.Id;

    public bool IsPointerInRegion => _Region.Clip.Contains(_Pointer);

    /// <param name="scene">Whose components draw.</param>
    /// <param name="input">This frame's events.</param>
    /// <param name="isDrawing">Whether the repaint gives the painter anything.</param>
    public void Run(Scene scene, InputState input, bool isDrawing)
    {
        foreach (var guiEvent in input.GuiEvents)
        {
            RunPass(scene, guiEvent);
            if (guiEvent is { RawType: GuiEventType.MouseUp, Button: 0 })
                Hot = default;
        }

        _Repaint.MousePosition = input.GuiPointer;
        IsPainting = isDrawing;
        RunPass(scene, _Repaint);
        IsPainting = false;
    }

    public ControlId NextControl() => _LastControl = _LastControl with { Index = _LastControl.Index + 1 };

    /// <summary>Confines what follows to a rectangle, and moves its origin by <paramref name="shift"/>.</summary>
    public void BeginRegion(Rect area, Vector2 shift, ControlId id = default)
    {
        _OuterRegions.Push(_Region);
        Enter(new Region(_Region.Clip.Intersect(area.Offset(_Region.Origin)), _Region.Origin + shift, id));
    }

    public void EndRegion() => Enter(_OuterRegions.Pop());

    private void Enter(Region region)
    {
        (_Region, Painter.Clip, Event.MousePosition) = (region, region.Clip, _Pointer - region.Origin);
        Painter.ToScreen = Matrix * Matrix3x2.CreateTranslation(region.Origin);
    }

    private void RunPass(Scene scene, GuiEvent guiEvent)
    {
        (Event, _Pointer) = (guiEvent, guiEvent.MousePosition);
        foreach (var component in scene.Listeners(Hook.OnGuiPass))
        {
            (Depth, Color, Skin, Enabled, Matrix, NextName) = (0, Color.White, null, true, Matrix3x2.Identity, "");
            _LastControl = new ControlId(component, 0);
            _OuterRegions.Clear();
            Enter(new Region(Screen.Area, Vector2.Zero, default));
            component.Run(Hook.OnGuiPass);
            Painter.EndLayer(Depth);
        }
    }

    private readonly record struct Region(Rect Clip, Vector2 Origin, ControlId Id);
}
