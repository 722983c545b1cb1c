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

    protected override void OnFrame()
    {
        if (JoyStick is not { } stick)
            return;

        Show(Up, stick.RenderArea, stick.RoundedVerticalAxis > 0);
        Show(Down, stick.RenderArea, stick.RoundedVerticalAxis < 0);
        Show(Left, stick.RenderArea, stick.RoundedHorizontalAxis < 0);
        Show(Right, stick.RenderArea, stick.RoundedHorizontalAxis > 0);
        Show(Center, stick.RenderArea, isActive: false);
    }

    private void Show(CanvasImage? image, Rect area, bool isActive)
    {
        if (image is null)
            return;

        SetPixelInset(image, area);
        image.Color = image.Color with { A = isActive ? ActiveAlpha : Alpha };
    }
}
