/// <summary>Keeps a canvas text over its own place in the level.</summary>
public sealed class GUIText3D : Component
{
    public CanvasText? Text;

    protected override void OnFrame()
    {
        if (Text.OrNull()?.RectTransform is { } place && Camera.Main is { } camera)
            place.AnchorMin = place.AnchorMax = camera.WorldToScreenPoint(Transform.Position).XY / Screen.Size;
    }
}
