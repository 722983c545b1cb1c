/// <summary>Shows the pad's button on its object, lit while it is held.</summary>
public sealed class GUIJoyButton : DynamicBehaviour
{
    public float Alpha = 0.3f;
    public float ActiveAlpha = 1;

    private JoyButton? _Button;
    private CanvasImage? _Image;

    protected override void GetReferences()
    {
        base.GetReferences();
        (_Button, _Image) = (GetComponent<JoyButton>(), GetComponent<CanvasImage>());
    }

    protected override void OnFrame()
    {
        // Without both components the method leaves before it touches the image.
        if (_Button is null || _Image is null)
            return;

        _Image.Enabled = GamePad.IsShown;
        // The area is in screen pixels, so the main camera's viewport corner is subtracted before
        // it is laid over the parent.
        GUIJoyStick.SetPixelInset(_Image, GUIJoyStick.InViewport(_Button.RenderArea));
        // Only the alpha changes, so the image keeps its tint.
        _Image.Color = _Image.Color with { A = _Button.IsDown ? ActiveAlpha : Alpha };
    }
}
