/*
 * Keeps the state of one pointer gesture across events. Each event first renews Hovered; a left
 * press then settles which control and which scrolling area the gesture belongs to, drags move a
 * slider or the area, and the release clicks the control if it is still pressed and hovered.
 * Controls also pick their tint by Pressed and Hovered.
 */
namespace Tavren.Platform;

/// <summary>Turns the pointer's events into presses, clicks and scrolling. Points are in screen pixels with y up.</summary>
internal sealed class CanvasPointer
{
    /// <summary>A press that has moved this far in a scrolling area is a drag of the area, and no longer a click.</summary>
    private const float DragThreshold = 10;

    private const float PixelsPerNotch = 60;

    private ScrollRect? _Area;
    private Vector2 _Grip;
    private bool _IsScrolling;

    public Selectable? Hovered { get; private set; }

    public Selectable? Pressed { get; private set; }

    public void Handle(GuiEvent guiEvent, Vector2 point, Graphic? target)
    {
        Hovered = target?.GetComponentInParent<Selectable>();
        switch (guiEvent)
        {
            case { Type: GuiEventType.ScrollWheel }:
                AreaAround(target)?.Scrolled += guiEvent.Delta.Y * PixelsPerNotch;
                break;
            case { Type: GuiEventType.MouseDown, Button: 0 }:
                Press(point, target);
                break;
            case { Type: GuiEventType.MouseDrag, Button: 0 }:
                Drag(point);
                break;
            case { Type: GuiEventType.MouseUp, Button: 0 }:
                Release();
                break;
        }
    }

    private static ScrollRect? AreaAround(Graphic? target) =>
        target?.GetComponentInParent<ScrollRect>() is { Enabled: true } area && CanvasGroup.AllowsInput(area.Transform) ? area : null;

    private void Press(Vector2 point, Graphic? target)
    {
        Pressed = Hovered is { IsInteractable: true } ? Hovered : null;
        (_Area, _Grip, _IsScrolling) = (Pressed is CanvasSlider ? null : AreaAround(target), point, false);
        // Runs at once so that a slider jumps to the pressed point; an area stays put, as the
        // distance is still zero.
        Drag(point);
    }

    private void Drag(Vector2 point)
    {
        if (Pressed is CanvasSlider { IsInteractable: true } slider)
            slider.Notify(static (control, to) => ((CanvasSlider)control).MoveTo(to), point);
        if (!_Area.Exists() || (!_IsScrolling && MathF.Abs(point.Y - _Grip.Y) < DragThreshold))
            return;

        // After a press at y 100, a drag to 106 does nothing, one to 112 scrolls 12 pixels, and
        // one to 115 scrolls 3 more, since the grip moves along. Clearing Pressed keeps the
        // release from clicking.
        _Area.Scrolled += point.Y - _Grip.Y;
        (Pressed, _Grip, _IsScrolling) = (null, point, true);
    }

    private void Release()
    {
        var released = Pressed;
        (Pressed, _Area) = (null, null);
        if (released is not null && released == Hovered)
            released.Press();
    }
}
