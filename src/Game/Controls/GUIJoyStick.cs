/// <summary>Shows the pad's stick, with the arrows lit towards which it is pushed.</summary>
public sealed class GUIJoyStick : DynamicBehaviour
{
    public JoyStick? JoyStick;
    public CanvasImage? Up;
    public CanvasImage? Down;
    public CanvasImage? Left;
    public CanvasImage? Right;
    public CanvasImage? Center;
    public float Alpha = 0.3f;
    public float ActiveAlpha = 1;

    /// <summary>Lays an image over a rectangle of its parent, in pixels with y up.</summary>
    public static void SetPixelInset(CanvasImage image, Rect renderArea)
    {
        var place = image.RectTransform;
        place.AnchorMin = place.AnchorMax = Vector2.Zero;
        (place.OffsetMin, place.OffsetMax) = (renderArea.Position, renderArea.Position + renderArea.Size);
    }

    /// <summary>A rectangle of the screen, measured from the corner of the main camera's viewport.</summary>
    internal static Rect InViewport(Rect area) => Camera.Main is { } camera ? area.Offset(-camera.Viewport.Position * Screen.Size) : area;

    protected override void OnFrame()
    {
        if (JoyStick is not { } stick)
            return;

        var area = InViewport(stick.RenderArea);
        Show(Up, area, stick.RoundedVerticalAxis > 0);
        Show(Down, area, stick.RoundedVerticalAxis < 0);
        Show(Left, area, stick.RoundedHorizontalAxis < 0);
        Show(Right, area, stick.RoundedHorizontalAxis > 0);
        Show(Center, area, isActive: false);
    }

    private void Show(CanvasImage? image, Rect area, bool isActive)
    {
        if (image is null)
            return;

        image.Enabled = GamePad.IsShown;
        SetPixelInset(image, area);
        image.Color = image.Color with { A = isActive ? ActiveAlpha : Alpha };
    }
}
