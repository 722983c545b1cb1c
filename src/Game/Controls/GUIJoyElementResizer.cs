/// <summary>Frames the control that the layout editor on its object has selected.</summary>
public sealed class GUIJoyElementResizer : DynamicBehaviour
{
    private JoyElementResizer? _Resizer;
    private CanvasImage? _Image;

    protected override void GetReferences()
    {
        base.GetReferences();
        (_Resizer, _Image) = (GetComponent<JoyElementResizer>(), GetComponent<CanvasImage>());
        // A missing component is only logged; OnFrame then returns at once in each frame.
        if (_Resizer is null)
            Log.Error($"miss reference to {nameof(JoyElementResizer)}");
        if (_Image is null)
            Log.Error($"miss reference to {nameof(CanvasImage)}");
    }

    protected override void OnFrame()
    {
        if (_Resizer is null || _Image is null)
            return;

        // The editor clears its selection when it is disabled, and that hides the frame too. The
        // area is read again in each frame, so the frame follows a drag or a pinch.
        _Image.Enabled = _Resizer.SelectedElement is not null;
        if (_Resizer.SelectedElement is { } selected)
            GUIJoyStick.SetPixelInset(_Image, selected.RenderArea);
    }
}
