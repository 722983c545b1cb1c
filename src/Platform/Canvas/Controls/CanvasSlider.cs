/*
 * Ties a clamped value to the handle's place. The pointer calls MoveTo, which turns a point on the
 * track into Value; each late frame then sets the handle's anchors from Value, so a change from
 * code moves it as well.
 */
namespace Tavren.Platform;

/// <summary>A value from 0 to 1, set by dragging a handle along the handle's parent.</summary>
public sealed class CanvasSlider : Selectable
{
    public RectTransform? Handle;
    public SliderDirection Direction;

    /// <summary>Raised for a change from code too.</summary>
    public event Action<float>? ValueChanged;

    [Authored]
    public float Value
    {
        get;
        set
        {
            if (field == Maths.Clamp01(value))
                return;

            field = Maths.Clamp01(value);
            ValueChanged?.Invoke(field);
        }
    }

    public bool IsHorizontal => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;

    private int Axis => IsHorizontal ? 0 : 1;

    internal void MoveTo(Vector2 point)
    {
        var track = RectTransform.ScreenRectOf(Handle?.Transform.Parent ?? Transform);
        Value = AlongDirection(Maths.InverseLerp(0, track.Size[Axis], (point - track.Position)[Axis]));
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (Handle.Exists())
            Handle.AnchorMin[Axis] = Handle.AnchorMax[Axis] = AlongDirection(Value);
    }

    /// <summary>
    /// Serves both ways, as 1 - (1 - share) is share again: from top to bottom, a point a quarter
    /// up the track gives 0.75, and 0.75 puts the handle back at a quarter.
    /// </summary>
    private float AlongDirection(float share) =>
        Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom ? 1 - share : share;
}
