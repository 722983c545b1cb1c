namespace Tavren.Framework.ModernUI;

/// <summary>Makes the size of a slider's handle, along the slider, follow the screen.</summary>
public class DynamicHandleSize : ScreenSized<CanvasSlider>
{
    protected override void Resize(CanvasSlider target, float size)
    {
        if (target.Handle.OrNull() is not { } handle)
            return;

        // The slider pins both anchors to its value, so only the offsets make up the handle's length.
        var axis = target.IsHorizontal ? 0 : 1;
        (handle.OffsetMin[axis], handle.OffsetMax[axis]) = (-size * handle.Pivot[axis], size * (1 - handle.Pivot[axis]));
    }
}
